namespace Quorvel.Tools;

/// <summary>Runs an errand: follows the way there, opens the doors on it, and uses the prop at its end.</summary>
internal sealed class Walker(Hands hands, Routes routes)
{
    private const float ArrivalDistance = 0.4f;
    private const float CornerDistance = 0.3f;
    private const float AtDoorDistance = 1.2f;
    private const float Stride = 0.5f;
    private const float HeldUpSeconds = 1;

    private readonly NavPath path = new();
    private (Errand? Errand, int Version) planned;
    private Doorway? doorway;
    private (Vector3 Place, float Time) lastStride;

    public bool IsHeldUp => Clock.Time - lastStride.Time > HeldUpSeconds;

    public void Update()
    {
        if (Hero.Toward(lastStride.Place).Length() > Stride)
        {
            lastStride = (Hero.Position, Clock.Time);
        }
    }

    public void Run(Errand? errand)
    {
        if (planned != (errand, routes.Version))
        {
            planned = (errand, routes.Version);
            doorway = errand is null ? null : routes.Find(errand.Place)?.FirstDoor;
        }

        if (errand is null)
        {
            hands.LetGo();
        }
        else if (doorway is not null)
        {
            Open(doorway);
        }
        else if (errand.Subject is InteractivePropBase prop)
        {
            Use(prop);
        }
        else
        {
            Approach(errand.Place);
        }
    }

    /// <summary>Steers along the shortest way that is open now, and stops at its end.</summary>
    public void Approach(Vector3 goal)
    {
        Navigation.CalculatePath(Hero.Position, goal, path);
        var end = path.Corners.Count > 0 ? path.Corners[^1] : goal;
        var next = path.Corners.Skip(1).FirstOrDefault(corner => Hero.Toward(corner).Length() > CornerDistance, end);
        hands.Steer(Hero.Toward(end).Length() > ArrivalDistance ? Hero.Toward(next) : Vector3.Zero);
    }

    private void Open(Doorway shut)
    {
        Approach(shut.NearSide);
        if (Door.Current is { Interactable: true } && Hero.Toward(shut.NearSide).Length() < AtDoorDistance)
        {
            hands.Tap(Control.Interact);
        }
    }

    private void Use(InteractivePropBase prop)
    {
        if (Hero.DistanceTo(prop.interactionTrigger) > prop.interactionRange)
        {
            Approach(prop.interactionTrigger.Transform.Position);
            return;
        }

        hands.LetGo();
        if (InteractivePropBase.Current is not null)
        {
            hands.Tap(Control.Interact);
        }
    }
}
