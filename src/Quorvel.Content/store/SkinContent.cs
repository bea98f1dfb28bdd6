/*
 * Turns designs from a JSON file into the skin catalogue, and holds the sounds and popups of
 * buying one. Each design carries a skin configuration together with a pattern and an ink, which
 * Paint uses to derive the skin's texture and shop picture. The catalogue is painted on first read
 * and then shared, while Wears ties a renderer to the part whose skin it shows.
 */
namespace Quorvel.Content;

/// <summary>The catalogue of skins, each painted from three colours and a pattern.</summary>
public static class SkinContent
{
    public const string Path = SkinConfig.Folder + "/SkinConfig";

    private const string File = "store/skins.json";

    public static SkinConfig Catalogue => field ??= new SkinConfig
    {
        Name = "Skins",
        Skins = [.. ContentData.Read<Design[]>(File, "skins").Select(Paint)],
        RarityColors = [Palette.HullTrim, Theme.Blue, Theme.Violet],
    }.Fill(File, "prices");

    /// <summary>The outfitter's till, and the suit coming off its rack.</summary>
    public static AudioClipData[] PurchaseSounds => field ??= Synth.Variants(
        "Suit bought",
        1,
        [new Layer(Wave.Hiss, 2400, 900, 0.25f, 0.35f) { Attack = 0.02f }, .. Synth.Notes(Wave.Triangle, 0.08f, 0.45f, 587, 880)]).At(0.3f);

    public static PopupData ConfirmPopup => field ??= new PopupData().Fill(File, "popups/confirm");

    public static PopupData SuccessPopup => field ??= new PopupData().Fill(File, "popups/success");

    public static PopupData FailedPopup => field ??= new PopupData().Fill(File, "popups/failed");

    /// <summary>Dresses a model, whenever it is shown, in the skin that is worn on this part.</summary>
    public static void Wears(this Renderer renderer, SkinPartCategory part) =>
        renderer.SceneObject.Add(new SkinObject { Category = part, renderer = renderer });

    /// <summary>
    /// Completes the configuration that was read in, in place, and returns that same object.
    /// </summary>
    private static SkinConfiguration Paint(Design design)
    {
        var skin = design.Skin;
        skin.Name = skin.SkinIdentifier;
        skin.UsePattern = design.Pattern != SkinPattern.Plain;
        // The texture and the bust below both draw on Cloth, so the shop picture shows the pattern
        // that is worn.
        skin.Diffuse = SkinSheet.Paint(Cloth, skin.FillColor2, skin.FillColor3);
        // A weapon skin has no suit to show, so the pickaxe icon stands for it.
        skin.DisplayImage = skin.AffectedPart == SkinPartCategory.Weapon ? Icons.Of(WeaponType.Pickaxe) : StoreArt.Bust(skin, Cloth);
        // A skin without a fresnel of its own takes the rim colour of the figure material, which
        // replaces any colour from the file.
        if (!skin.UseFresnel)
        {
            skin.FresnelColor = Materials.Figure.Properties.GetColor(ShaderProperty.Rim);
        }

        return skin;

        // Ink runs from 0, the first fill colour, to 1, the design's ink. Plain has no ink
        // anywhere, so its cloth is the fill colour alone.
        Color Cloth(Vector2 at) => Color.Lerp(skin.FillColor1, design.Ink, design.Pattern.InkAt(at));
    }

    private sealed record Design
    {
        public SkinConfiguration Skin { get; init; } = null!;

        public SkinPattern Pattern { get; init; }

        public Color Ink { get; init; }
    }
}
