/*
 * Drives the salvager's animator through its parameters and checks which state it lands in. The
 * first test is one long sequence in which each dash depends on the combo step left by the one
 * before, so its lines cannot be reordered.
 */
namespace Quorvel.Tests;

public class SalvagerAnimatorTests
{
    [Fact]
    public void A_dash_resumes_the_combo_unless_it_goes_to_a_new_target() => Scenario.RunEmpty(static game =>
    {
        var animator = Salvager.Build(new SceneObject("Salvager")).Animator;
        void Await(string state) => game.RunUntil(() => animator.CurrentState().IsName(state), 2, state);
        // DashAttack is held until the dash has begun and then dropped; one step later the named
        // swing must be playing.
        void DashInto(string swing)
        {
            animator.SetBool("DashAttack", true);
            Await("Dash");
            animator.SetBool("DashAttack", false);
            game.Step();
            Assert.Equal(swing, Animator.NameOf(animator.CurrentState().NameHash));
        }

        animator.SetInteger("ComboSet", 1);
        DashInto("Attack_1_1");
        DashInto("Attack_1_2");

        // The victim has been pushed out of reach by the time the finisher begins.
        animator.SetTrigger("Attack");
        Await("Attack_1_3");
        animator.CrossFade("Dash", 0.1f);
        // The finisher was cut short by the dash, so it is due again rather than Attack_1_1.
        DashInto("Attack_1_3");

        game.Step(5);
        animator.Play("Dash");
        DashInto("Attack_1_1");
        Await("Idle_default");
        DashInto("Attack_1_1");
    });

    [Fact]
    public void Nothing_but_a_revival_gets_him_up_again() => Scenario.RunEmpty(static game =>
    {
        var figure = Salvager.Build(new SceneObject("Salvager"));
        figure.Animator.SetTrigger("Death");
        figure.Animator.SetBool("Stunned", true);
        figure.Animator.SetFloat("MovementBlend", 1);
        game.RunFor(3);
        // Three seconds of stun and movement input must leave the head within half a unit of the
        // floor.
        Assert.InRange(figure[Bone.Head].Position.Y, 0, 0.5f);

        figure.Animator.SetBool("Stunned", false);
        figure.Animator.SetTrigger("Revive");
        game.RunFor(1.5f);
        Assert.True(figure.Animator.CurrentState().IsName("Idle_default"));
    });
}
