/*
 * Stands the props and pickups in a studio, without a level or a player, and pictures them before
 * and after use. The same instances serve both shots, so the use trigger is sent to each prop
 * directly and its lights are turned off by hand.
 */
namespace Quorvel.Tools;

/// <summary>The models of containers, stations and pickups side by side, before and after use.</summary>
internal sealed class PropModelShots : IShotSeries
{
    public void Take(GameDriver game)
    {
        InteractivePropBase[] templates =
        [
            PropTemplates.HealingStation, PropTemplates.Workbench, PropTemplates.Terminal,
            LootContent.ModuleContainer, LootContent.AmmoContainer, LootContent.EngineeringContainer,
        ];
        var studio = new Studio();
        // Three to a row, 3.2 apart: index 4 gives x = 0 and z = 1.2. The pickups stand in front
        // of or behind these at z = 3.
        var props = templates
            .Select((template, i) => template.Instantiate(new Vector3(3.2f * (i % 3 - 1), 0, 3.2f * (i / 3) - 2), Quaternion.Identity)).ToList();
        foreach (var (i, pickup) in LootContent.Tables.unitPrefabs.Index())
        {
            pickup.modelParticle.Model!.Instantiate(new Vector3(i - 2, 0.5f, 3), Quaternion.Identity).SceneObject.SetActive(true);
        }

        studio.Look(new Vector3(0, 0.8f, 0), distance: 13, pitch: 32, yaw: 195);
        game.RunFor(seconds: 1.5f);
        game.Shot("ready");
        foreach (var prop in props)
        {
            prop.SetAnimator(Animator.Hash(PropModel.UseTrigger));
            prop.TurnLightsOff();
        }

        // Gives the use animations time to play out.
        game.RunFor(seconds: 3);
        game.Shot("used");
    }
}
