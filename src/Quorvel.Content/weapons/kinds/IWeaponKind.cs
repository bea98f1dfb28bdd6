namespace Quorvel.Content;

/// <summary>
/// One melee weapon as it is drawn, held and heard: a class of its own in this folder, derived from <see cref="WeaponKind"/>.
/// Its numbers are its row in weapons/melee.json; its lore is an entry of compendium/weapons.json; its pose on the modules
/// screen is a row of screens/equipment.json; and it is handed out by campaign/rewards.json or player/inventory.json.
/// <c>check</c> names whatever a kind lacks.
/// </summary>
internal interface IWeaponKind
{
    WeaponType Type { get; }

    /// <summary>From the grip to the tip, in metres.</summary>
    float Length { get; }

    /// <summary>Its icon, drawn on <see cref="Icons"/>' grid and named after the kind.</summary>
    Sprite Icon { get; }

    /// <summary>Builds its shape as <see cref="WeaponModel"/> holds it: grip at the origin, along +z, edge toward -y.</summary>
    void Model(MeshBuilder mesh);

    /// <summary>Its stance, pace and combos.</summary>
    MoveSet Moves();

    /// <summary>What sounds under the rush of air of a swing that lasts this long; a weight runs from 0 to 1.</summary>
    Layer SwingVoice(float seconds, float weight);
}
