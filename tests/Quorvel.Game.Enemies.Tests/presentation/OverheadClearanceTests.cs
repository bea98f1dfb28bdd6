/*
 * Stands a stunned deckhand at set places around the salvager and checks on screen whether its
 * bar, sign and damage number cover him. Stand builds the scene and returns the camera, through
 * which positions are projected to pixels, while PixelsPerMetre turns the half-widths in metres
 * into pixels at the depth of each thing. In front of him the things must be moved aside; behind
 * or beside him Aside must be back at zero.
 */
namespace Quorvel.Tests;

public sealed class OverheadClearanceTests
{
    // Metres: the salvager's half-width and height on screen, and the half-widths of the bar and the sign.
    private const float HalfWidth = 0.45f;
    private const float Height = 2.1f;
    private const float BarHalfWidth = 0.5f;
    private const float SignHalfWidth = 0.31f;
    private const float NumberHalfWidth = 0.3f;

    /// <summary>Where a deckhand stands, in metres from the salvager toward the camera and across the view.</summary>
    public static TheoryData<(float Toward, float Across)> InFront => new() { (1.1f, 0), (1.6f, 0.3f), (0.9f, -0.5f) };

    /// <summary>
    /// Behind the salvager as the camera sees him, and a little in front but three metres to the
    /// side.
    /// </summary>
    public static TheoryData<(float Toward, float Across)> Clear => new() { (-1.5f, 0), (1, 3) };

    [Theory]
    [MemberData(nameof(InFront))]
    public void A_deckhand_in_front_of_the_salvager_keeps_its_bar_sign_and_numbers_off_him((float Toward, float Across) place) =>
        Scenario.Run(place, static (game, place) =>
        {
            var (camera, deckhand) = Stand(game, place);
            var ui = deckhand.GetComponentInChildren<OverheadClearance>()!;
            var hero = camera.WorldToScreen(game.Player.Transform.Position);
            var helmet = camera.WorldToScreen(game.Player.Transform.Position + Vector3.UnitY * Height);
            var heroHalfWidth = HalfWidth * PixelsPerMetre(camera, game.Player.Transform.Position);
            // The hit is there to bring up a damage number. Single then demands that exactly one
            // is active.
            deckhand.ReceiveDamage(1);
            var number = Scene.FindAll<FloatingDamageNumber>().Single(number => number.SceneObject.ActiveInHierarchy).Transform;
            var shownThings = new[]
            {
                ("Bar", ui.Transform.Find("Health panel")!.Position, BarHalfWidth),
                ("Sign", ui.Transform.Find("Telegraph")!.Position, SignHalfWidth),
                ("Number", number.Position, NumberHalfWidth),
            };
            foreach (var (name, shown, halfWidth) in shownThings)
            {
                var onScreen = camera.WorldToScreen(shown);
                // Distance between the centres less both half-widths, so a positive gap means
                // clear. At 100 px per metre, a bar 120 px from him leaves 120 - 45 - 50 = 25 px.
                var gap = MathF.Abs(onScreen.X - hero.X) - heroHalfWidth - halfWidth * PixelsPerMetre(camera, shown);
                // Sideways overlap matters only between his feet and the top of his helmet; a
                // thing higher or lower on screen passes.
                var upright = onScreen.Y > hero.Y && onScreen.Y < helmet.Y;
                Assert.True(gap > 0 || !upright, $"{name} stands {gap:F0} px over the salvager");
            }

            Assert.NotEqual(0, ui.Aside);
        });

    [Theory]
    [MemberData(nameof(Clear))]
    public void A_deckhand_behind_or_beside_him_keeps_them_over_its_head((float Toward, float Across) place) =>
        Scenario.Run(place, static (game, place) =>
        {
            var (_, deckhand) = Stand(game, place);
            Assert.Equal(0, deckhand.GetComponentInChildren<OverheadClearance>()!.Aside, 0.01f);
        });

    private static (Camera Camera, BaseEnemy Deckhand) Stand(GameDriver game, (float Toward, float Across) place)
    {
        game.EnterArena();
        game.Player.Immortal = true;
        var camera = CameraHelper.MainGameplayCamera!.CameraRef;
        // Both directions are flattened, so the place is measured along the floor however steeply
        // the camera looks down.
        var (across, toward) = (camera.Transform.Right.Flat.Normalized, -camera.Transform.Forward.Flat.Normalized);
        var spot = game.Player.Transform.Position + toward * place.Toward + across * place.Across;
        var deckhand = EnemyTemplates.Workers[0].Instantiate(spot, Quaternion.LookRotation(-toward));
        game.Step();
        // The long stun keeps the deckhand on its spot while three seconds pass for the overhead
        // things to settle.
        deckhand.AddStatus(new StunStatus(30));
        game.RunFor(seconds: 3);
        return (camera, deckhand);
    }

    /// <summary>
    /// Projects the point and another one metre to the camera's right. The result shrinks with
    /// distance, so it has to be asked for at each thing's own position.
    /// </summary>
    private static float PixelsPerMetre(Camera camera, Vector3 point) =>
        camera.WorldToScreen(point + camera.Transform.Right).X - camera.WorldToScreen(point).X;
}
