/*
 * Copies a skin's values into a material's property block. The property ids are looked up once,
 * when the class is first used, and Write then sends each value to its id. It sets numbers,
 * colours and switches even for effects that are off, so a material that showed another skin
 * before does not keep that skin's settings.
 */
namespace Quorvel.Skins;

/// <summary>Which material property each of a skin's values goes to. The figures' shader shows the surface, its drift and the rim.</summary>
internal static class SkinMaterial
{
    /// <summary>
    /// These names must match the shader's exactly. Several differ only in their ending: Normal,
    /// FresnelTexture and Pattern share a stem with _2, _3 and _1, and MetallicPower is
    /// Smoothness's name plus _1. A mix-up compiles and sends the value to another property.
    /// </summary>
    private static readonly int Mse = ShaderProperty.Id("Texture2D_472ddb129ddd4ab8a084a135bce1c333");
    private static readonly int Normal = ShaderProperty.Id("Texture2D_fe2793c1a0c7481ba1f6ca7644437a99_2");
    private static readonly int Smoothness = ShaderProperty.Id("Vector1_dfb55264cdf044e2826abb8d5868590a");
    private static readonly int MetallicOn = ShaderProperty.Id("_Metallic_On");
    private static readonly int FullMetallic = ShaderProperty.Id("_Full_Metallic");
    private static readonly int MetallicPower = ShaderProperty.Id("Vector1_dfb55264cdf044e2826abb8d5868590a_1");
    private static readonly int FresnelOn = ShaderProperty.Id("_Fresnel_On");
    private static readonly int FresnelFull = ShaderProperty.Id("_Fresnel_Full");
    private static readonly int FresnelTexture = ShaderProperty.Id("Texture2D_fe2793c1a0c7481ba1f6ca7644437a99_3");
    private static readonly int FresnelPower = ShaderProperty.Id("_Fresnel_Power");
    private static readonly int Fill1 = ShaderProperty.Id("_Fill_Color");
    private static readonly int Fill2 = ShaderProperty.Id("_Fill_Color_2");
    private static readonly int Fill3 = ShaderProperty.Id("_Fill_Color_3");
    private static readonly int PatternOn = ShaderProperty.Id("_Custom_Pattern");
    private static readonly int PatternColored = ShaderProperty.Id("_Custom_Color_pattern");
    private static readonly int PatternInvert = ShaderProperty.Id("_Pattern_Invert");
    private static readonly int PatternContrast = ShaderProperty.Id("_Pattern_Contrast");
    private static readonly int Pattern = ShaderProperty.Id("Texture2D_fe2793c1a0c7481ba1f6ca7644437a99_1");

    public static void Write(SkinConfiguration skin, PropertyBlock material)
    {
        material.SetTexture(ShaderProperty.Surface, skin.Diffuse);
        material.SetTexture(Mse, skin.MSE);
        material.SetTexture(Normal, skin.Normal);
        material.SetFloat(Smoothness, skin.Smoothness);
        // The two drift components fill the first half of the vector, so a Speed of (0.1, 0.2) is
        // sent as (0.1, 0.2, 0, 0).
        material.SetVector(ShaderProperty.SurfaceDrift, new Vector4(skin.Speed, 0, 0));

        Switch(MetallicOn, skin.UseMetallic);
        Switch(FullMetallic, skin.IsFullMetallic);
        material.SetFloat(MetallicPower, skin.MetallicPower);

        Switch(FresnelOn, skin.UseFresnel);
        Switch(FresnelFull, skin.UseFresnelFull);
        // This texture and the pattern bring their own tiling and offset; the three surface
        // textures above are set without any.
        material.SetTexture(FresnelTexture, skin.FresnedTex, skin.FresnedTiling, skin.FresnedOffset);
        material.SetColor(ShaderProperty.Rim, skin.FresnelColor);
        material.SetFloat(FresnelPower, skin.FresnedPower);

        material.SetColor(Fill1, skin.FillColor1);
        material.SetColor(Fill2, skin.FillColor2);
        material.SetColor(Fill3, skin.FillColor3);

        Switch(PatternOn, skin.UsePattern);
        Switch(PatternColored, skin.UseCustomColorPattern);
        Switch(PatternInvert, skin.InvertFresnel);
        material.SetFloat(PatternContrast, skin.PatternContrast);
        material.SetTexture(Pattern, skin.Pattern, skin.PatternTiling, skin.PatternOffset);

        // The block takes switches as floats, so true goes in as 1 and false as 0.
        void Switch(int id, bool on) => material.SetFloat(id, on ? 1 : 0);
    }
}
