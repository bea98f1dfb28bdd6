/*
 * Pairs a shader kind with its own block of values. The With methods change this material and
 * return it for chaining, so its other users see the change too; call Copy first to vary one
 * alone.
 */
namespace Quorvel.Engine;

/// <summary>A shader with its values, shared by every renderer that names it.</summary>
public sealed class Material(ShaderKind shader) : Asset
{
    public ShaderKind Shader { get; set; } = shader;

    public PropertyBlock Properties { get; } = new();

    public bool IsOpaque => Shader is ShaderKind.Lit or ShaderKind.Hull;

    public Material Copy()
    {
        // The copy gets separate entries but refers to the same textures.
        var copy = new Material(Shader) { Name = Name };
        copy.Properties.CopyFrom(Properties);
        return copy;
    }

    public Material With(int id, Color value)
    {
        Properties.SetColor(id, value);
        return this;
    }

    public Material With(int id, float value)
    {
        Properties.SetFloat(id, value);
        return this;
    }

    public Material With(int id, Texture value)
    {
        Properties.SetTexture(id, value);
        return this;
    }
}
