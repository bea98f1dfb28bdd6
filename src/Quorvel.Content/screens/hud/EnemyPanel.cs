namespace Quorvel.Content;

/// <summary>The look of the health bar above an enemy, and of the numbers that pop out of it.</summary>
public static class EnemyPanel
{
    private const float BarWidth = 88;
    private const float Rim = 2;

    // Seen from above, a point over the head still lies on the figure.
    private const float Lift = 16;

    // Clear of the sign that warns of a blow, which stands above the bar.
    private const float NumberAside = 88;
    private const float NumberHeight = 34;

    internal static FloatingDamageNumber DamageNumber => field ??= BuildNumber();

    /// <summary>Puts the panel at a height, in metres, above an enemy's root.</summary>
    public static EnemyHealthPanel AddTo(SceneObject enemy, float height)
    {
        var root = enemy.WorldCanvas("Health panel", new Vector3(0, height, 0), BarWidth + 2 * Rim, 14);

        // The panel points its forward at the camera, which would show it mirrored.
        var face = root.Image(Shapes.Pill, Palette.Void.WithAlpha(0.85f)).Named("Face").Fill(new Edges(0, -Lift, 0, Lift));
        face.Transform.LocalRotation = Quaternion.Yaw(180);
        face.Ensure<CanvasGroup>().Alpha = 0;
        return root.Add(new EnemyHealthPanel
        {
            canvasGroup = face.Require<CanvasGroup>(),
            healthFillBar = face.Node("Window").Fill(Rim).Clipped().Filling(Palette.Danger).RectTransform,
            healthBarZeroPosition = -BarWidth,
            damageNumberPlaceholder = face.Node("Number").At(Align.Center, NumberAside),
        });
    }

    private static FloatingDamageNumber BuildNumber()
    {
        var root = Template.Create<RectTransform>("Damage number").Sized(240, 48);
        var text = root.Label("", NumberHeight, Theme.Gold).Strong().Shadowed().Centered();
        return root.Add(new FloatingDamageNumber { damageNumberText = text }).Fill(Hud.Data, "damageNumber");
    }
}
