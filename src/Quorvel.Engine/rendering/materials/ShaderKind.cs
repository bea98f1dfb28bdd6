namespace Quorvel.Engine;

/// <summary>The ways a surface can be drawn. All multiply the vertex colour, the texture and the tint.</summary>
public enum ShaderKind
{
    /// <summary>Figures and props: a fixed light rig and nearby lights, with rim, flash and emission.</summary>
    Lit,

    /// <summary><see cref="Lit"/>, blended by its transparency.</summary>
    LitFading,

    /// <summary>The ship: lightmapped, and overgrown according to the mesh's paint.</summary>
    Hull,

    /// <summary><see cref="Hull"/>, blended by its transparency.</summary>
    HullFading,

    /// <summary>Unlit, two-sided and blended by alpha.</summary>
    Translucent,

    /// <summary>Unlit, two-sided and added to what lies behind.</summary>
    Additive,
}
