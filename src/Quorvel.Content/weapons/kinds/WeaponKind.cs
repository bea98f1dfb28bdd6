namespace Quorvel.Content;

/// <summary>
/// What every weapon kind shares: it is made with its type and length, its icon is named after it, and its swing rumbles
/// under the rush of air unless it has a voice of its own.
/// </summary>
internal abstract class WeaponKind(WeaponType type, float length) : IWeaponKind
{
    public WeaponType Type => type;

    public float Length => length;

    public Sprite Icon => Icons.Icon(PaintIcon, type.ToString());

    public abstract void Model(MeshBuilder mesh);

    public abstract MoveSet Moves();

    public virtual Layer SwingVoice(float seconds, float weight) => WeaponSounds.Rumble(seconds, weight);

    /// <summary>Draws its icon on <see cref="Icons"/>' grid, most often over <see cref="Icons.Haft"/>.</summary>
    protected abstract void PaintIcon(Painter painter);
}
