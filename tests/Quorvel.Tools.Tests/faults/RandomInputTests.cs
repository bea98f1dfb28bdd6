/*
 * Drives the whole game in ways a player or a debug setting might, and checks that it keeps going:
 * random input for minutes, a scene reloaded during a fusion, and a forced objective that does not
 * exist. An exception on the way fails a test as much as an assertion does.
 */
namespace Quorvel.Tests;

public class RandomInputTests
{
    [Fact]
    public void Random_keys_and_clicks_for_a_few_game_minutes_break_nothing() => Scenario.Run(static game =>
    {
        // A seed whose walk still reaches most screens, with Esc backing out of windows and pausing levels.
        var hands = new RandomHands(game, seed: 6);
        hands.Play(seconds: 240);
        // Guards against a walk that gets stuck on one screen and so breaks nothing.
        Assert.True(hands.ButtonsClicked.Count > 40, $"Only {hands.ButtonsClicked.Count} buttons were reached.");
    });

    [Fact]
    public void A_reloaded_scene_has_the_stock_and_the_running_fusion_of_the_first() => Scenario.Run(static game =>
    {
        ModuleInventory.Instance.AddModule(ModuleType.Cooldown, tier: 1, amount: 3);
        // 600 is far longer than the few frames stepped here, so the fusion must still be running
        // after the reload.
        ModuleInventory.Instance.Fuser.StartFuse(new ModuleFuseAction { FromTier = 1, ToTier = 2, FuseTime = 600 });
        Scene.Load(GameplayScene.Name);
        game.Step(frames: 3);

        Assert.Equal(3, ModuleInventory.Instance.GetModuleByType(ModuleType.Cooldown)!.Amount(1));
        Assert.True(ModuleInventory.Instance.Fuser.IsFusing);
        UICanvas.Instance.ModulesScreen.OnClickButtonFuse();
        game.Step(frames: 3);
    });

    [Fact]
    public void Forcing_an_objective_no_ship_has_yet_leaves_a_ship_its_own() => Scenario.Run(static game =>
    {
        Map.ForceObjectiveDebug = true;
        // One past the last valid index, so no objective answers to it.
        Map.ForceObjectiveIndex = MapObjectives.All.Length;
        game.Lines = [];
        game.LoadLevel(objective: MapObjectiveType.ClearRoom);
        Assert.Equal(MapObjectiveType.ClearRoom, Map.Instance!.Objective.ObjectiveType);
        Assert.Contains(game.Lines, line => line.Contains("no objective", StringComparison.Ordinal));
    });
}
