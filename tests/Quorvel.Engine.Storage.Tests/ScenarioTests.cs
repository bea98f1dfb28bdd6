namespace Quorvel.Tests;

public class ScenarioTests
{
    /// <summary>
    /// Every scenario loads the game afresh, so one whose assemblies outlive it holds a whole game in memory, and a run of the
    /// suite grows by as many games as it plays. A ship boarded and cleared reads and writes saves and steps bodies, and a
    /// list of the game's records compared by the assertions goes through their comparers: where caches for the whole
    /// process could take hold of the game's types.
    /// </summary>
    [Fact]
    public void A_finished_game_lets_its_assemblies_go()
    {
        var context = Scenario.Traced(static game =>
        {
            Voyage.PlayAShip(game);
            Assert.Equal([new WeaponReward(WeaponType.Pickaxe, true)], new List<WeaponReward> { new(WeaponType.Pickaxe, true) });
        });
        for (var collections = 0; context.IsAlive && collections < 10; collections++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }

        Assert.False(context.IsAlive, "Something outside the game still holds the assemblies of a finished scenario.");
    }
}
