namespace Quorvel.Engine;

/// <summary>
/// Something in the agents' way that is not baked, for as long as it is enabled. On an object with a box collider, such as
/// a closed door, it cuts that box out of the walkable area. Otherwise it is a post of <see cref="Radius"/>, such as a
/// standing character, that agents steer around unless it is what they are heading for.
/// </summary>
public sealed class NavObstacle : Component
{
    private BoxCollider? box;

    public float Radius { get; set; } = 0.5f;

    /// <summary>The box as it stood when it was cut out.</summary>
    [field: Transient]
    internal Solid? Carved { get; set; }

    internal Solid Shape => box!.Solid;

    protected override void OnEnable()
    {
        box = GetComponent<BoxCollider>();
        if (box is null)
        {
            Navigation.Posts.Add(this);
            return;
        }

        Transform.Moved += Moved;
        Navigation.AddBarrier(this);
    }

    protected override void OnDisable()
    {
        if (box is null)
        {
            Navigation.Posts.Remove(this);
            return;
        }

        Transform.Moved -= Moved;
        Navigation.RemoveBarrier(this);
    }

    private void Moved() => Navigation.LiftBarrier(this);
}
