/*
 * Build turns a layout into colliders and scene objects under one root: slabs first, then walls,
 * posts and furniture, with ShipLook.Floor called last. A solid wall is a single object that
 * carries its own VisibilityUnit, while any other kind becomes a door spot holding its wall as a
 * child. AddWall returns the wall piece because a corridor's end post needs both halves of the
 * end, which exist only after the walls are built. AddSolid makes the upright boxes here, and
 * DoorTemplates uses it for frames and blockers.
 */
namespace Quorvel.Content;

/// <summary>Turns a layout into objects: floor and wall colliders, door spots and furniture, each dressed by <see cref="ShipLook"/>.</summary>
public static class DeckBuilder
{
    private const float SlabThickness = 0.5f;
    private const float Thickness = DeckLayout.WallThickness;
    private const float Height = DeckLayout.WallHeight;

    public static void Build(SceneObject root, DeckLayout layout)
    {
        var floor = root.AddChild("Slabs");
        floor.Layer = Layers.Walkable;
        foreach (var slab in layout.Slabs)
        {
            // A slab's rectangle lies in x and z, so its Y and Height become z values. Centred at
            // y = -0.25, the 0.5 thick box has its top face at 0, the level that walls and
            // furniture stand on.
            floor.Add(new BoxCollider
            {
                Center = new Vector3(slab.Center.X, -SlabThickness / 2, slab.Center.Y),
                Size = new Vector3(slab.Width, SlabThickness, slab.Height),
            });
        }

        // ToList makes AddWall run just once for each wall; a lazy query would add the walls again
        // whenever it was enumerated.
        var pieces = layout.Walls.Select(run => (Run: run, Piece: AddWall(root, run, layout))).ToList();
        AddEndPost(root, pieces.FindAll(wall => wall.Run.Kind == WallKind.CorridorEnd));
        layout.Posts.ForEach(post => AddPost(root, post.Position, post.WallId));
        layout.Furniture.ForEach(furnishing => AddFurniture(root, furnishing));
        ShipLook.Floor(root, layout);
    }

    /// <summary>A solid box that stands on the floor.</summary>
    public static BoxCollider AddSolid(SceneObject owner, Vector3 size, Vector3 foot = default)
    {
        // The foot is the middle of the box's underside: a size.Y of 2 on a foot at 0 gives a
        // centre at 1.
        owner.Layer = Layers.Environment;
        return owner.Add(new BoxCollider { Center = foot + Vector3.Up * (size.Y / 2), Size = size });
    }

    private static SceneObject AddWall(SceneObject root, WallRun run, DeckLayout layout)
    {
        var holder = root.AddChild(run.Kind == WallKind.Solid ? "Wall" : "Door spot", run.Center, run.Yaw);
        var piece = run.Kind == WallKind.Solid ? holder : holder.AddChild("Wall");
        // The run's centre lies on the wall's outer face, so half a thickness along local x makes
        // the box fill the space from that face inwards.
        AddSolid(piece, new Vector3(Thickness, Height, run.Length), foot: Vector3.Right * (Thickness / 2));
        if (run.Kind == WallKind.Solid)
        {
            holder.Add(new VisibilityUnit { wallId = run.WallId });
        }
        else
        {
            holder.Add(new DoorSpot
            {
                wallId = run.WallId,
                mainRoute = run.Kind != WallKind.SideDoor,
                securityLevel = layout.SecurityLevel,
                walls = [piece],
                floors = run.Kind == WallKind.Joint ? [] : [AddThreshold(holder)],
            });
        }

        if (run.Kind == WallKind.Joint)
        {
            // Tested on the very edge of the tile, where it meets its counterpart however the tile is stretched.
            piece.Add(new Wall { center = Vector3.Left * CorridorCreator.DoorInset });
        }
        else
        {
            ShipLook.Wall(piece, run.Length, layout.Purpose);
        }

        return piece;
    }

    private static SceneObject AddThreshold(SceneObject spot)
    {
        var threshold = spot.AddChild("Threshold");
        ShipLook.Threshold(threshold);
        return threshold;
    }

    /// <summary>The post in the middle of a corridor's end, which stays only where the end stays shut.</summary>
    private static void AddEndPost(SceneObject root, List<(WallRun Run, SceneObject Piece)> halves)
    {
        // Only exactly two halves make an end post; a layout without a corridor end gets none.
        if (halves is [var (left, _), var (right, _)])
        {
            var post = AddPost(root, (left.Center + right.Center) / 2 - left.Side.Direction * (Thickness / 2), left.WallId);
            // AddWall gives a Wall to joints only, so the halves of an end receive theirs here.
            post.Add(new WallCorner { walls = [.. halves.Select(half => half.Piece.Add(new Wall()))] });
        }
    }

    private static SceneObject AddPost(SceneObject root, Vector3 position, int wallId)
    {
        var post = root.AddChild("Post", position);
        AddSolid(post, new Vector3(Thickness, Height, Thickness));
        post.Add(new VisibilityUnit { wallId = wallId });
        ShipLook.Post(post);
        return post;
    }

    private static void AddFurniture(SceneObject root, Furnishing furnishing)
    {
        var piece = root.AddChild(furnishing.Kind.ToString(), furnishing.Position, furnishing.Facing.Yaw);
        piece.Tag = Room.PropsTag;
        AddSolid(piece, furnishing.Size);
        Cover.FadeIfHiding(piece, furnishing.Size.Y);
        ShipLook.Furniture(piece, furnishing.Kind, furnishing.Size);
    }
}
