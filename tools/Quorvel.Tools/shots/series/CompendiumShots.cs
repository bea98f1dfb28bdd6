/*
 * Sets kill counts that bring trivia within reach, then pictures the compendium before, during and
 * after claiming, and at last each entry by itself.
 */
namespace Quorvel.Tools;

/// <summary>A piece of trivia locked, waiting and claimed, and then every entry.</summary>
internal sealed class CompendiumShots : IShotSeries
{
    public void Take(GameDriver game)
    {
        game.StartGame();
        game.ShowChartAfterTutorial();
        // The counts are set before the compendium is opened, so it opens with them in place.
        CombatValues.Kills(EnemyType.Worker1).Value = 4;
        CombatValues.Kills(EnemyType.Brute).Value = 40;
        CombatValues.Kills(WeaponType.Pickaxe).Value = 44;
        game.Click("Compendium");
        Shoot("locked");

        game.OpenEntry("Brute");
        // Claims two pieces and stops at the third, which is pictured unclaimed and claimed just
        // after.
        Array.ForEach(["Claim", "Trivia 2", "Claim", "Trivia 3"], game.Click);
        Shoot("pending");
        game.Click("Claim");
        Shoot("claimed");

        foreach (var entry in CompendiumManager.Instance.Entries)
        {
            game.OpenEntry(entry.Data.Identifier);
            Shoot($"entry-{entry.Data.Identifier.ToLowerInvariant()}");
        }

        game.Click("Back");

        void Shoot(string name)
        {
            game.RunFor(seconds: 0.2f);
            game.Shot(name);
        }
    }
}
