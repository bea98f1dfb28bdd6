using Quorvel.Gameplay.Barks;

namespace Quorvel.Content;

/// <summary>The speech labels of the infected crew.</summary>
internal static class BarkContent
{
    private const string File = "enemies/barks.json";
    private const int Count = 3;
    private const float MetresPerUnit = 0.01f;

    public static void AddTo(SceneBuilder scene)
    {
        var root = scene.Add("Barks");
        root.Add(new BarksManager { barksArray = [.. Enumerable.Range(0, Count).Select(_ => AddBark(root.AddChild("Holder")))] });
        root.Add(new BarkTrigger().Fill(File, "trigger"));
    }

    private static Bark AddBark(SceneObject holder)
    {
        var rect = holder.AddChild<RectTransform>("Bark");
        rect.SizeDelta = new Vector2(700, 50);
        rect.LocalScale = new Vector3(MetresPerUnit);
        var sign = rect.SceneObject;
        sign.SetActive(false);
        sign.Add(new Canvas { InWorld = true });

        var line = sign.AddChild<RectTransform>("Line");
        line.SizeDelta = rect.SizeDelta;
        var color = Color.Lerp(Palette.MoldSpore, Palette.Text, 0.45f);
        var label = line.SceneObject.Add(new Label { Size = 28, Bold = true, Align = Align.Center, Shadow = true, Color = color });
        return sign.Add(new Bark { label = label, lookAt = sign.Add(new LookAtConstraint { FacesAway = true }) }.Fill(File, "bark"));
    }
}
