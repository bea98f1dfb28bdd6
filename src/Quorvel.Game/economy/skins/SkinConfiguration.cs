namespace Quorvel.Skins;

/// <summary>One skin: how it is sold, and the material values that it lays on its part.</summary>
public sealed class SkinConfiguration : Config
{
    public const string GradeCommon = "Common";
    public const string GradeRare = "Rare";
    public const string GradeEpic = "Epic";

    public bool IsDraft;

    /// <summary>Saved, so never change or reuse one.</summary>
    public string SkinIdentifier = "";

    public SkinPartCategory AffectedPart;
    public bool IsDefaultSkin;
    public string DisplayName = "";
    public SkinGrade Grade;
    [Authored] public Sprite DisplayImage = null!;

    public Texture? Diffuse;
    public Texture? MSE;
    public Texture? Normal;
    public float Smoothness = 0.5f;

    public bool UseMetallic;
    public bool IsFullMetallic;
    public float MetallicPower;

    public bool UseFresnel;
    public bool UseFresnelFull;
    public bool InvertFresnel;
    public Texture? FresnedTex;
    public Vector2 FresnedTiling = Vector2.One;
    public Vector2 FresnedOffset;
    public Color FresnelColor;
    public float FresnedPower;

    public Color FillColor1;
    public Color FillColor2;
    public Color FillColor3;

    public bool UsePattern;
    public bool UseCustomColorPattern;
    public float PatternContrast;
    public Texture? Pattern;
    public Vector2 PatternTiling = Vector2.One;
    public Vector2 PatternOffset;

    /// <summary>How fast the surface drifts, in textures a second.</summary>
    public Vector2 Speed;

    public enum SkinGrade
    {
        Common = 0,
        Rare = 1,
        Epic = 2,
    }

    public bool Unlocked => SkinManager.IsSkinUnlocked(SkinIdentifier);

    /// <summary>Whether the character wears it. A weapon's skin never counts.</summary>
    public bool Equipped => SkinManager.GetCurrentSkin(SkinPartCategory.PlayerModel)?.SkinIdentifier == SkinIdentifier;

    /// <summary>In refined materials.</summary>
    public int GetPrice() => Grade switch
    {
        SkinGrade.Common => SkinManager.Config!.priceForCommonSkin,
        SkinGrade.Rare => SkinManager.Config!.priceForRareSkin,
        SkinGrade.Epic => SkinManager.Config!.priceForEpicSkin,
        _ => 0,
    };

    public string GetGradeText() => Grade switch
    {
        SkinGrade.Epic => GradeEpic,
        SkinGrade.Rare => GradeRare,
        _ => GradeCommon,
    };
}
