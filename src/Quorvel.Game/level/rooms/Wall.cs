/*
 * Finds wall pieces that overlap and switches them off, in three steps driven by map events. The
 * first event empties the two static lists that the walls share, the second has each wall add its
 * position, and the third has each compare itself with the others. Comparing must wait until the
 * walls have registered, or a neighbour would be missed.
 */
namespace Quorvel.MapGenerator;

/// <summary>
/// A wall piece that gives way to a neighbour's in the same place. Two side pieces both go, which is what opens the joints
/// between corridor tiles; of two top pieces one stays.
/// </summary>
public sealed class Wall : BaseObject
{
    private const float HalfSize = 1;

    private static readonly List<Data> SideContainer = [];
    private static readonly List<Data> TopContainer = [];

    [Authored] internal Vector3 center;
    [Authored] internal bool isTop;

    private Data _data = null!;

    public event Action? OnDisabled;

    public Vector3 Position => Transform.TransformPoint(center);

    private List<Data> Container => isTop ? TopContainer : SideContainer;

    protected override void Awake()
    {
        Map.OnPreInitialized += Clear;
        Map.OnInitialized += Initialize;
        Map.OnPostInitialized += Validate;
    }

    protected override void OnDestroy()
    {
        Map.OnPreInitialized -= Clear;
        Map.OnInitialized -= Initialize;
        Map.OnPostInitialized -= Validate;
    }

    private static void Clear()
    {
        SideContainer.Clear();
        TopContainer.Clear();
    }

    private void Initialize()
    {
        // The position is a snapshot, so the wall must already stand in its final place.
        _data = new Data(Position);
        Container.Add(_data);
    }

    private void Validate()
    {
        var toLocal = Transform.WorldToLocal;
        // A piece that was already inactive also raises OnDisabled, so its corners go too.
        if (!SceneObject.ActiveSelf || Container.Exists(Displaces))
        {
            SceneObject.SetActive(false);
            _data.Enabled = false;
            OnDisabled?.Invoke();
        }

        // A side piece counts a neighbour even after that one was disabled, so both go; a top
        // piece ignores disabled ones, so the last survives. The test is a box in this wall's
        // local space: offsets of (0.9, 0, 0.4) displace it, 1.2 on one axis does not.
        bool Displaces(Data other) =>
            other != _data
            && (!isTop || other.Enabled)
            && Vector3.LessThanOrEqualAll(Vector3.Abs(Vector3.Transform(other.Position, toLocal) - center), new Vector3(HalfSize));
    }

    private sealed class Data(Vector3 position)
    {
        public Vector3 Position => position;

        public bool Enabled { get; set; } = true;
    }
}
