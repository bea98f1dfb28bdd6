/*
 * Turns the authored numbers of each bonus into BonusValues, which GetConstructedName in
 * BaseBonusSO formats into DisplayText. None of these classes overrides ApplyBonus, so
 * Entry.ClaimBonus runs the empty base method for them.
 */
namespace Quorvel.Gameplay.Compendium;

// The bonuses that only show their values, and change nothing in play.

public sealed class TextBonusSO : BaseBonusSO
{
    /// <summary>
    /// Empty and not null, since null would produce the error text. DisplayText must then have no
    /// placeholder, as {0} would make string.Format throw.
    /// </summary>
    public override string[] BonusValues => [];
}

public sealed class BruteMovBonusSO : BaseBonusSO
{
    public int MovementBonusValue;

    public override string[] BonusValues => AsTexts(MovementBonusValue);
}

public sealed class BruteMovDmgBonusSO : BaseBonusSO
{
    public int MovementBonusValue;
    public int DamageBonusValue;

    /// <summary>
    /// The order is fixed by the placeholders: movement 5 and damage 10 fill {0} with 5 and {1}
    /// with 10.
    /// </summary>
    public override string[] BonusValues => AsTexts(MovementBonusValue, DamageBonusValue);
}

public sealed class BruteMovementAtcSpeedBonusSO : BaseBonusSO
{
    public int MovementBonusValue;
    public int AttackSpeedBonusValue;

    /// <summary>
    /// Movement fills {0} and attack speed {1}; swapping them would swap the numbers in the
    /// authored text.
    /// </summary>
    public override string[] BonusValues => AsTexts(MovementBonusValue, AttackSpeedBonusValue);
}

public sealed class PlayerDmgBonusSO : BaseBonusSO
{
    public int DamageBonusValue;
    public string TargetIdentifier = "";

    public override string[] BonusValues => AsTexts(DamageBonusValue);
}

public sealed class PlayerMovBonusSO : BaseBonusSO
{
    public int MovementSpeedBonus;

    public override string[] BonusValues => AsTexts(MovementSpeedBonus);
}

public sealed class WeaponDamageBonusSO : BaseBonusSO
{
    public int DamageBonusValue;
    public string WeaponIdentifier = "";

    public override string[] BonusValues => AsTexts(DamageBonusValue);
}

public sealed class WorkerDmgBonusSO : BaseBonusSO
{
    public int DamageBonusValue;

    public override string[] BonusValues => AsTexts(DamageBonusValue);
}
