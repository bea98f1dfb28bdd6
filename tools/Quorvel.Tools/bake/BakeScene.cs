using System.Security.Cryptography;
using System.Text;

namespace Quorvel.Tools;

/// <summary>All that decides a deck's lightmap, in the deck's own space: surfaces, lamps, and the boxes that cast shade.</summary>
internal sealed class BakeScene
{
    public BakeScene(BakedDeck deck)
    {
        var toDeck = deck.Root.Transform.WorldToLocal;
        Layout = new LightmapLayout(deck.Root);
        Planes = [.. Layout.Patches.Select(patch => Moved(patch.Plane, patch.Surface.Transform.LocalToWorld * toDeck))];
        Lamps =
        [
            .. from light in deck.Root.GetComponentsInChildren<Light>()
               where light.BakeType != LightBakeType.Realtime
               select new Lamp(Vector3.Transform(
                   light.Transform.Position, toDeck), light.Color.ToVector().AsVector3() * light.Intensity, light.Range),
        ];

        // Only what is itself baked casts shade: not the unseen walls between tiles, nor props that move or get used up.
        Blockers =
        [
            .. from box in deck.Root.GetComponentsInChildren<BoxCollider>()
               where !box.IsTrigger && box.SceneObject.Layer == Layers.Environment
               where box.GetComponentsInChildren<MeshRenderer>().Any(surface => surface.Mesh?.LightmapPlane != null)
               select new Bounds(box.Center, box.Size).Transformed(box.Transform.LocalToWorld * toDeck),
        ];

        var numbers = Planes.SelectMany(plane => (Vector3[])[plane.Origin, plane.U, plane.V])
            .Concat(Lamps.SelectMany(lamp => (Vector3[])[lamp.Position, lamp.Color, new(lamp.Range)]))
            .Concat(Blockers.SelectMany(box => (Vector3[])[box.Center, box.Size]))
            .SelectMany(vector => (float[])[vector.X, vector.Y, vector.Z])
            .Select(number => Scalar.RoundToInt(number * 200 + 0.13f));
        byte[] hash = SHA256.HashData(Encoding.ASCII.GetBytes($"{LightBaker.Version} {string.Join(' ', numbers)}"));
        FileName = $"{deck.Name}.{Convert.ToHexStringLower(hash, 0, 4)}.png";
    }

    public readonly record struct Lamp(Vector3 Position, Vector3 Color, float Range);

    public LightmapLayout Layout { get; }

    /// <summary>In the order of the layout's patches.</summary>
    public LightmapPlane[] Planes { get; }

    public Lamp[] Lamps { get; }

    public Bounds[] Blockers { get; }

    /// <summary>Carries a fingerprint of the scene, which is how a stale lightmap is told.</summary>
    public string FileName { get; }

    private static LightmapPlane Moved(LightmapPlane plane, Matrix4x4 by) => new(
        Vector3.Transform(plane.Origin, by),
        Vector3.TransformNormal(plane.U, by),
        Vector3.TransformNormal(plane.V, by),
        Vector3.TransformNormal(plane.Normal, by));
}
