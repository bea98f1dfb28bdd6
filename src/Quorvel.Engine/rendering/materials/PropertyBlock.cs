/*
 * Stores shader values in a list that is searched by identifier. The setters all end in Set, which
 * replaces or appends, so an identifier occurs at most once. An entry holds a vector and perhaps a
 * texture, and reading does not check which setter wrote it.
 */
namespace Quorvel.Engine;

/// <summary>Shader values by identifier: a material's own, or those one renderer lays over its material's.</summary>
public sealed class PropertyBlock
{
    private readonly List<(int Id, Vector4 Value, Texture? Texture)> entries = [];

    public bool IsEmpty => entries.Count == 0;

    public bool Has(int id) => IndexOf(id) >= 0;

    /// <summary>
    /// Fills all four components; GetFloat reads back the first.
    /// </summary>
    public void SetFloat(int id, float value) => Set(id, new Vector4(value), null);

    public void SetVector(int id, Vector4 value) => Set(id, value, null);

    public void SetColor(int id, Color value) => Set(id, value.ToVector(), null);

    /// <summary>
    /// A null texture still leaves an entry, so Has stays true until Remove.
    /// </summary>
    public void SetTexture(int id, Texture? texture) => SetTexture(id, texture, Vector2.One, Vector2.Zero);

    /// <summary>
    /// Scale (2, 2) with offset (0.5, 0) is stored as (2, 2, 0.5, 0).
    /// </summary>
    public void SetTexture(int id, Texture? texture, Vector2 scale, Vector2 offset) =>
        Set(id, new Vector4(scale.X, scale.Y, offset.X, offset.Y), texture);

    public float GetFloat(int id, float fallback = 0) => GetVector(id, new Vector4(fallback)).X;

    /// <summary>For a texture property this is its scale and offset.</summary>
    public Vector4 GetVector(int id, Vector4 fallback = default) => IndexOf(id) is >= 0 and var i ? entries[i].Value : fallback;

    public Color GetColor(int id)
    {
        var value = GetVector(id);
        return new Color(value.X, value.Y, value.Z, value.W);
    }

    public Texture? GetTexture(int id) => IndexOf(id) is >= 0 and var i ? entries[i].Texture : null;

    public void Remove(int id)
    {
        if (IndexOf(id) is >= 0 and var i)
        {
            entries.RemoveAt(i);
        }
    }

    public void Clear() => entries.Clear();

    public void CopyFrom(PropertyBlock other)
    {
        // Copying a block onto itself would otherwise clear the entries before they are read.
        if (other != this)
        {
            entries.Clear();
            entries.AddRange(other.entries);
        }
    }

    private void Set(int id, Vector4 value, Texture? texture)
    {
        if (IndexOf(id) is >= 0 and var i)
        {
            // The whole entry is replaced, so setting a colour on a texture's identifier drops the
            // texture.
            entries[i] = (id, value, texture);
        }
        else
        {
            entries.Add((id, value, texture));
        }
    }

    private int IndexOf(int id)
    {
        for (int i = 0; i < entries.Count; i++)
        {
            if (entries[i].Id == id)
            {
                return i;
            }
        }
        return -1;
    }
}
