/*
 * Plays generated gaits and weapon swings on built figures and measures where soles and weapon
 * tips end up. The gait test freezes a clip at chosen times and adds the clip's travel to the
 * sole's position; the swing test steps the game through each swing until its state is left. Both
 * run in an empty scenario.
 */
namespace Quorvel.Tests;

public class FigureKitTests
{
    [Fact]
    public void A_planted_foot_stays_where_it_is_whatever_the_gait_and_build() => Scenario.RunEmpty(static game =>
    {
        Gait[] gaits = [Gait.Walk(0.7f), Gait.Walk(1.8f) with { Limp = 0.6f }, Gait.Run(3), Gait.Run(5), Gait.Strafe(1, 90),
            Gait.Strafe(1, 180)];
        foreach (var (gait, scale) in gaits.SelectMany(gait => new[] { (gait, 0.8f), (gait, 1.4f) }))
        {
            var rig = new Rig(Proportions.Standard.Scaled(scale));
            var clip = gait.On(rig, Pose.Stand);
            var controller = new AnimatorController(rig.Skeleton) { CutEasing = 0 };
            controller.Base.State("Move", clip);
            var figure = new FigureModel("Walker", rig, _ => { }).Build(new SceneObject("Walker"), controller);

            // With the speed at 0 the clip stays at the asked time during the two steps. Adding
            // the travel up to that time turns the sole's place on the figure into its place on
            // the ground.
            Vector3 SoleAt(float time)
            {
                figure.Animator.Play("Move", normalizedTime: time);
                figure.Animator.Speed = 0;
                game.Step(2);
                return figure.Soles[0].Position + clip.Travel(0, time);
            }

            // Both samples lie inside the contact phase: for a Contact of 0.6 they are taken at
            // 0.06 and 0.54 of the cycle.
            var (landing, lifting) = (SoleAt(gait.Contact * 0.1f), SoleAt(gait.Contact * 0.9f));
            Assert.True(Vector3.Distance(landing, lifting) < 0.03f && MathF.Abs(landing.Y) < 0.03f,
                $"{gait} x{scale}: {landing}, {lifting}");
            Assert.Equal(gait.Speed, clip.Travel(0, 1).Length() / clip.Seconds, 0.01f);
        }
    });

    [Fact]
    public void Every_swing_is_out_in_front_at_its_strike_time_and_stays_above_the_deck() => Scenario.RunEmpty(static game =>
    {
        foreach (var weapon in Enum.GetValues<WeaponType>())
        {
            var figure = Salvager.Build(new SceneObject("Salvager"));
            var tip = WeaponModels.Build(weapon, figure[Bone.RightHand]).Tip;
            figure.Animator.Controller = SalvagerAnimator.For(weapon);
            foreach (var swing in MoveSets.Of(weapon).Swings)
            {
                figure.Animator.Play(swing.StateName);
                var atStrike = (Vector3?)null;
                while (figure.Animator.CurrentState() is var state && state.IsName(swing.StateName))
                {
                    game.Step();
                    // Keeps the first tip position sampled at or after the strike time. It stays
                    // null if the swing ends earlier, and the check after the loop then fails.
                    atStrike ??= figure.Animator.CurrentState().NormalizedTime >= swing.StrikeTime ? tip.Position : null;
                    // The deck check starts at 70 percent of the strike time: for a strike at 0.5,
                    // from 0.35 on.
                    var isEasing = state.NormalizedTime < swing.StrikeTime * 0.7f;
                    Assert.True(isEasing || tip.Position.Y > -0.15f,
                        $"{weapon} {swing.StateName} at {state.NormalizedTime}: {tip.Position}");
                }

                Assert.True(atStrike!.Value.Z > 0.5f, $"{weapon} {swing.StateName}: {atStrike}");
            }
        }
    });
}
