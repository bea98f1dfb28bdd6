/*
 * Checks how experience is collected as pending entries, paid out by ReceivePendingEXP and carried
 * over between runs. The character has one running total, while the weapon manager shows that of
 * the weapon in hand. Experience owed to either can also wait in a file, keyed by the file of the
 * manager it belongs to, and is paid at the next start.
 */
namespace Quorvel.Tests;

public class ExperienceTests
{
    [Fact]
    public void Each_pending_entry_raises_one_level_at_most_and_pays_for_it() => Scenario.Run(static _ =>
    {
        var character = CharacterEXPManager.Instance;
        (character.Config.levels, character.Config.maxLevel) = ([new(1, 0, 100, 0, 0, 0), new(2, 100, 250, 5, 0, 2)], 4);
        (int, int) Receive(params int[] entries)
        {
            // Each amount gets its own source, taken from its index, so that the amounts stay
            // separate pending entries instead of adding up in one.
            Array.ForEach([.. entries.Index()], entry => character.AddEXP((EXPSource)entry.Index, 1, entry.Item));
            character.ReceivePendingEXP();
            return (character.Level, character.EXP);
        }

        Assert.Equal((1, 100), Receive(100));
        // The total of 1100 is far past the second row's 250, yet one entry lifts the character by
        // one level only.
        Assert.Equal((2, 1100), Receive(1000));
        // Three entries could give three levels, but level 4 is the highest. There the total is
        // cut to 550, which is the last row's 250 plus twice the 150 it spans.
        Assert.Equal((4, 550), Receive(1, 1, 1));

        // Levels past the table repeat its last row, but for the catalysts.
        var wallet = CurrencyManager.Instance;
        // Levels 2, 3 and 4 pay 5 materials each, 15 in all; the 2 catalysts come once, with level
        // 2.
        Assert.Equal((15, 2), (wallet.GetCurrencyAmount(CurrencyType.RefinedMaterials), wallet.GetCurrencyAmount(CurrencyType.Catalysts)));
        // At the highest level new experience is not even kept as pending.
        character.AddEXP(EXPSource.LevelCompleted, 1, 10);
        Assert.Empty(character.GetPendingEXP());
    });

    [Fact]
    public void Kills_teach_the_weapon_in_hand_and_the_character_alike() => Scenario.Run(static game =>
    {
        var (weapon, character) = (WeaponEXPManager.Instance, CharacterEXPManager.Instance);
        game.StartFightWith(EnemyType.Worker3).ReceiveDamage(10000);
        game.Step();
        var worth = weapon.Config.GeEXpSourceConfiguration(EXPSource.EnemyWorkerStage3).EXP;
        var kills = Assert.Single(weapon.GetPendingEXP());
        // A stage 3 kill is filed under the stage 1 source but keeps the worth of stage 3, so the
        // stages share one entry without losing their value.
        Assert.Equal((EXPSource.EnemyWorkerStage1, 1, worth), (kills.Source, kills.Instances, kills.EXP));
        Assert.Equal(worth, character.GetTotalPendingEXP());

        weapon.ReceivePendingEXP();
        game.Wield(WeaponType.Hammer);
        // The payment went to the pickaxe, which was in hand at the time, so the hammer still
        // reads 0.
        Assert.Equal(0, weapon.EXP);
        game.Wield(WeaponType.Pickaxe);
        Assert.Equal(worth, weapon.EXP);

        game.LoadLevel();
        Assert.Empty(character.GetPendingEXP());
    });

    [Fact]
    public void Experience_owed_to_a_file_that_no_manager_keeps_is_dropped_and_the_rest_is_paid()
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder[OwedEXP.FileName], """
            {"/exp-weapon-Laser.json":[{"Source":4,"Instances":3,"EXP":30}],
             "/exp-character.json":[{"Source":0,"Instances":1,"EXP":40}],
             "/exp-weapon-Hammer.json":[{"Source":7,"Instances":1,"EXP":25}]}
            """);
        Scenario.Run(static game =>
        {
            Assert.Equal(40, CharacterEXPManager.Instance.EXP);
            // Weapon experience can be read for the wielded weapon only, hence the switch before
            // the check.
            game.Wield(WeaponType.Hammer);
            Assert.Equal(25, WeaponEXPManager.Instance.EXP);
        }, folder);

        Assert.False(File.Exists(folder[OwedEXP.FileName]), "What no manager is owed stays owed.");
        Assert.False(File.Exists(folder["exp-weapon-Laser.json"]));
        Assert.Contains("OwedEXP: the experience owed to /exp-weapon-Laser.json is dropped", File.ReadAllText(folder["game.log"]), StringComparison.Ordinal);
    }
}
