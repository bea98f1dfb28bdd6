namespace Quorvel.Tests;

public sealed class EnemyFigureShotsTests
{
    /// <summary>An attack of a class of its own, as a new kind's rules bring, over data of its own.</summary>
    private sealed class Lunge : EnemyAttackAction<EnemyMeleeAttackData, EnemyMeleeAttackSetting>;

    [Fact]
    public void A_new_kinds_own_attack_is_pictured_at_its_wind_up_and_its_strike() => Scenario.RunEmpty(static _ =>
    {
        // A figure whose weapon knows no blows and whose one attack no series has been told of.
        var lunger = Template.Create("Lunger");
        lunger.Add(new Animator { Controller = EnemyTemplates.Of(EnemyType.BadAndroid).Require<Animator>().Controller });
        lunger.Add(new Weapon { settings = EnemyBuilder.AttackSet([]) });
        lunger.Add(new Lunge { data = new() { AnimationStateName = "Attack_1", Settings = [new() { TimeInAnim = 0.6f }] } });
        var moments = EnemyFigureShots.Moments(lunger.Add(new EnemyMiner())).ToList();

        Assert.Equal(2, moments.Count);
        Assert.All(moments, moment => Assert.Equal("Attack_1", moment.State));
        Assert.Equal(0.6f, moments[1].Time);
        Assert.InRange(moments[0].Time, 0.4f, 0.59f);
    });
}
