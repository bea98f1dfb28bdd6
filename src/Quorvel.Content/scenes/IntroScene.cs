/*
 * Builds the opening scene around one canvas that fills the window, with the title sequence, the
 * video image and the player together on the video node. The sequence receives the sting and the
 * boarding panel's CanvasGroup, so both must exist before it is added. The sting is synthesised on
 * first read and kept.
 */
namespace Quorvel.Content;

/// <summary>The first scene: our title sequence, which goes on into the gameplay scene when it ends.</summary>
public static class IntroScene
{
    public const string Name = "Intro";

    /// <summary>
    /// At staggers the layers: two low tones swell from the start, four short sine blips fall at
    /// 1.15, 1.5, 1.85 and 2.2, and two triangle notes enter among them.
    /// </summary>
    public static AudioClipData Sting => field ??= Synth.Clip(
        "Intro sting",
        new Layer(Wave.Rumble, 60, 90, 2.8f, 0.8f) { Attack = 0.9f },
        new Layer(Wave.Sine, 110, 110, 3f, 0.5f) { Attack = 1.2f, Vibrato = (5, 0.02f) },
        new Layer(Wave.Crackle, 400, 900, 1.4f, 0.35f) { At = 1f, Attack = 0.5f },
        new Layer(Wave.Sine, 260, 120, 0.12f, 0.3f) { At = 1.15f },
        new Layer(Wave.Sine, 300, 130, 0.12f, 0.25f) { At = 1.5f },
        new Layer(Wave.Sine, 230, 100, 0.14f, 0.3f) { At = 1.85f },
        new Layer(Wave.Sine, 340, 150, 0.1f, 0.2f) { At = 2.2f },
        new Layer(Wave.Triangle, 440, 440, 1.6f, 0.4f) { At = 1.6f, Attack = 0.05f },
        new Layer(Wave.Triangle, 659, 659, 1.4f, 0.3f) { At = 1.8f, Attack = 0.05f }).At(0.4f);

    public static void Build(SceneBuilder scene)
    {
        Ambience.AddTo(scene);
        var camera = scene.Add("Intro camera");
        // An empty culling mask leaves the camera nothing to draw but its background.
        camera.Add(new Camera { CullingMask = 0, Background = Palette.Void });

        var root = scene.Add<RectTransform>("Intro");
        root.Add(new Canvas()).FitWindow();
        // The backdrop is added first so that the video, and then the boarding panel, come after
        // it.
        root.Box(Palette.Void).Named("Black");
        var video = root.Picture().Named("Video").At(Align.Center);
        var boarding = LoadingScreen.BuildOpening(root).Ensure<CanvasGroup>();
        video.Add(new TitleSequence { sting = Sting, boarding = boarding });
        video.Add(new IntroVideoRawImage { canvas = root });
        video.Add(new IntroVideoPlayer());
    }
}
