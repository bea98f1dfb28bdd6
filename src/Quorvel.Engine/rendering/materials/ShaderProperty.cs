namespace Quorvel.Engine;

/// <summary>Identifiers of material properties. Any name may be stored; those listed here are the ones the shaders read.</summary>
public static class ShaderProperty
{
    private static readonly Dictionary<string, int> ids = [];

    /// <summary>Colour that multiplies the surface; white when unset.</summary>
    public static readonly int Tint = Id("_Tint");

    /// <summary>Colour that covers the surface as far as its alpha says.</summary>
    public static readonly int Flash = Id("_Flash");

    /// <summary>Colour added where the surface turns away from the eye, scaled by its alpha.</summary>
    public static readonly int Rim = Id("_Fresnel_Color");

    /// <summary>Colour that multiplies the glowing vertices; white when unset.</summary>
    public static readonly int Emission = Id("Color_c34a2134620545e3bbc425016eaf0104");

    /// <summary>Float that scales the glow: at 0 the lights are off. 1 when unset.</summary>
    public static readonly int EmissionPower = Id("_Emmision_Power");

    /// <summary>Opacity of the fading shaders; 1 when unset.</summary>
    public static readonly int Transparency = Id("_Transparency");

    /// <summary>The texture that multiplies the surface.</summary>
    public static readonly int Surface = Id("_Surface");

    /// <summary>How far that texture slides in a real second; it stands still when unset.</summary>
    public static readonly int SurfaceDrift = Id("_Speed");

    /// <summary>The hull shader's tiling pattern: red frays the growth's edge, green is its veins, blue the cracks.</summary>
    public static readonly int Growth = Id("_Growth");

    public static int Id(string name)
    {
        if (!ids.TryGetValue(name, out int id))
        {
            ids[name] = id = ids.Count;
        }
        return id;
    }
}
