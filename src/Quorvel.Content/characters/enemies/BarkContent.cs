/*
 * Sets up a fixed pool of hidden speech labels and the trigger that is told which enemy types may
 * speak. The types come from the kinds whose Barks is true, each listed once even if several
 * figures share it.
 */
using Quorvel.Gameplay.Barks;

namespace Quorvel.Content;

/// <summary>The speech labels of the kinds that bark.</summary>
internal static class BarkContent
{
    private const string File = "enemies/barks.json";
    /// <summary>
    /// How many holders, and so labels, the manager is given.
    /// </summary>
    private const int Count = 3;

    public static void AddTo(SceneBuilder scene)
    {
        var root = scene.Add("Barks");
        root.Add(new BarksManager { barksArray = [.. Enumerable.Range(0, Count).Select(_ => AddBark(root.AddChild("Holder")))] });
        root.Add(new BarkTrigger { speakers = [.. Speakers] }.Fill(File, "trigger"));
    }

    /// <summary>Every type of the kinds that bark.</summary>
    private static IEnumerable<EnemyType> Speakers =>
        EnemyKinds.All.Where(kind => kind.Barks).SelectMany(kind => kind.Figures).Select(figure => figure.EnemyType).Distinct();

    private static Bark AddBark(SceneObject holder)
    {
        var sign = holder.WorldCanvas("Bark", Vector3.Zero, width: 700, height: 50).Hidden();
        // Lies 45% of the way from the spore colour to the plain text colour.
        var color = Color.Lerp(Palette.MoldSpore, Palette.Text, 0.45f);
        var label = sign.Node("Line").Sized(700, 50)
            .Add(new Label { Size = 26, Bold = true, Align = Align.Center, Shadow = true, Color = color });
        return sign.Add(new Bark { label = label }.Fill(File, "bark"));
    }
}
