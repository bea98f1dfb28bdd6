namespace Quorvel.Gameplay.Player;

/// <summary>
/// The point the gameplay camera follows: the character, led toward the enemies near him just far enough that he
/// and they stand inside a part of the screen that the in-level display leaves free.
/// </summary>
public sealed class FightFraming : Component
{
    private const int MostThreats = 3;
    private const float HeadHeight = 1.9f;

    /// <summary>High enough to take in the sign that an enemy about to strike shows over its head.</summary>
    private const float SignHeight = 3;
    private const int Refinements = 3;

    /// <summary>How much less lead, as a share of the screen, another free part must ask before the frame moves to it.</summary>
    private const float PartChange = 0.03f;

    /// <summary>A part too small to hold the whole fight costs this much for every share of the screen it leaves out.</summary>
    private const float LeftOutWeight = 4;

    /// <summary>The camera whose view is framed; its rotation, offset and field of view are taken as they are.</summary>
    [Authored] internal VirtualCamera view = null!;

    /// <summary>Enemies within this many metres of the character, in the open, are framed with him.</summary>
    [Authored] internal float reach = 9;

    /// <summary>The farthest the framed point may lead the character, in metres.</summary>
    [Authored] internal float maxLead = 4;

    /// <summary>Real seconds in which the frame makes up nearly all of a change, so that it never jerks.</summary>
    [Authored] internal float settleSeconds = 0.8f;

    /// <summary>Real seconds between two choices of the enemies to frame; between them the chosen ones are followed as they move.</summary>
    [Authored] internal float pickSeconds = 0.25f;

    /// <summary>How far, as a share of the screen's height, the fight is kept off the display's panels.</summary>
    [Authored] internal float margin = 0.02f;

    /// <summary>The panels of the display that the fight is kept clear of, where it can be.</summary>
    [Authored] internal RectTransform[] display = [];

    private readonly List<Vector3> _points = [];
    private readonly List<(float Distance, BaseEnemy Enemy)> _near = [];
    private readonly BaseEnemy?[] _threats = new BaseEnemy?[MostThreats];
    private readonly List<Rect> _panels = [];
    private readonly ClearView _view = new();
    private Vector3 _lead;
    private float _nextPick;
    private int _part;

    public Vector3 Lead => _lead;

    /// <summary>The free part of the screen that the fight is framed in, as shares of its width and height from the lower left.</summary>
    public Rect Clear => _view.Parts.Count > 0 ? _view.Parts[Math.Min(_part, _view.Parts.Count - 1)] : new Rect(0, 0, 1, 1);

    // After the character has moved and before the cameras follow.
    protected override void LateUpdate()
    {
        if (PlayerController.Instance.OrNone() is not { } player)
        {
            return;
        }

        var position = player.Transform.Position;
        if (Clock.RealTime >= _nextPick)
        {
            _nextPick = Clock.RealTime + pickSeconds;
            PickThreats(position);
            MeasureDisplay();
        }

        var goal = LeadToward(position);
        float share = settleSeconds <= 0 ? 1 : 1 - MathF.Pow(0.01f, Clock.RealDelta / settleSeconds);
        _lead = Vector3.Lerp(_lead, goal, share);
        Transform.Position = position + _lead;
    }

    private Vector3 LeadToward(Vector3 player)
    {
        _points.Clear();
        _points.Add(player);
        _points.Add(player + Vector3.Up * HeadHeight);
        foreach (var threat in _threats)
        {
            if (threat.OrNone() is { IsAlive: true } enemy)
            {
                _points.Add(enemy.Transform.Position);
                _points.Add(enemy.Transform.Position + Vector3.Up * SignHeight);
            }
        }

        if (_points.Count == 2)
        {
            return Vector3.Zero;
        }

        ChoosePart(player);

        // Each step is exact only near the character, where the screen is measured; the next ones mend the perspective.
        var lead = Vector3.Zero;
        for (int i = 0; i < Refinements; i++)
        {
            lead += StepToFit(player + lead);
        }
        float length = lead.Length();
        return length > maxLead ? lead * (maxLead / length) : lead;
    }

    /// <summary>The nearest living enemies within reach that nothing walls off from the character.</summary>
    private void PickThreats(Vector3 player)
    {
        _near.Clear();
        float farthest = reach * reach;
        foreach (var enemy in BaseEnemy.AllEnemyInstances)
        {
            float distance = Vector3.DistanceSquared(enemy.Transform.Position, player);
            if (distance <= farthest && enemy.IsAlive && enemy.SceneObject.ActiveInHierarchy)
            {
                _near.Add((distance, enemy));
            }
        }

        _near.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        Array.Clear(_threats);
        int framed = 0;
        for (int i = 0; i < _near.Count && framed < MostThreats; i++)
        {
            var enemy = _near[i].Enemy;
            if (!Navigation.Raycast(player, enemy.Transform.Position, out _, ignoreObstacles: true))
            {
                _threats[framed++] = enemy;
            }
        }

        _near.Clear();
    }

    /// <summary>Where the display's panels stand now, at the window's shape, and the free parts they leave.</summary>
    private void MeasureDisplay()
    {
        _panels.Clear();
        foreach (var panel in display)
        {
            if (panel.Exists() && panel.SceneObject.ActiveInHierarchy)
            {
                _panels.Add(Bounds(panel));
            }
        }

        _view.Measure(_panels, Screen.Size, margin);
    }

    /// <summary>A panel with what hangs off it, such as the key under a button or the gauge above it.</summary>
    private static Rect Bounds(RectTransform panel)
    {
        var bounds = panel.ScreenRect;
        for (int i = 0; i < panel.ChildCount; i++)
        {
            if (panel.GetChild(i) is RectTransform part && part.SceneObject.ActiveSelf)
            {
                var rect = part.ScreenRect;
                bounds = Rect.Between(Vector2.Min(bounds.Min, rect.Min), Vector2.Max(bounds.Max, rect.Max));
            }
        }

        return bounds;
    }

    /// <summary>
    /// The free part that holds the most of the fight for the least lead, measured at the character; the one in use is kept unless
    /// another asks clearly less, so that the frame does not hop between two that fit about as well.
    /// </summary>
    private void ChoosePart(Vector3 player)
    {
        var eye = player + _lead + view.Offset;
        var (min, max) = Span(eye);
        var character = OnScreen(eye, _points[0]);
        float best = float.MaxValue;
        int chosen = _part;
        for (int i = 0; i < _view.Parts.Count; i++)
        {
            var part = _view.Parts[i];
            var shift = new Vector2(
                Fit(min.X, max.X, part.X, part.Max.X, character.X),
                Fit(min.Y, max.Y, part.Y, part.Max.Y, character.Y));
            var left = Vector2.Max(max - min - part.Size, Vector2.Zero);
            float asked = shift.Length() + LeftOutWeight * left.Length() + (i == _part ? 0 : PartChange);
            if (asked < best)
            {
                (best, chosen) = (asked, i);
            }
        }

        _part = chosen;
    }

    private (Vector2 Min, Vector2 Max) Span(Vector3 eye)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var point in _points)
        {
            var onScreen = OnScreen(eye, point);
            min = Vector2.Min(min, onScreen);
            max = Vector2.Max(max, onScreen);
        }

        return (min, max);
    }

    /// <summary>The move of the followed point that brings every point of interest inside the clear part, the character first.</summary>
    private Vector3 StepToFit(Vector3 followed)
    {
        var eye = followed + view.Offset;
        var (min, max) = Span(eye);
        var character = OnScreen(eye, _points[0]);
        var clear = Clear;
        var shift = new Vector2(
            Fit(min.X, max.X, clear.X, clear.Max.X, character.X),
            Fit(min.Y, max.Y, clear.Y, clear.Max.Y, character.Y));

        // How far the screen moves for a metre across and a metre along the floor, measured at the followed point.
        var across = view.Transform.Rotation * Vector3.UnitX;
        across = new Vector3(across.X, 0, across.Z).Normalized;
        var along = new Vector3(-across.Z, 0, across.X);
        var here = OnScreen(eye, followed);
        var perAcross = here - OnScreen(eye + across, followed);
        var perAlong = here - OnScreen(eye + along, followed);
        float determinant = perAcross.X * perAlong.Y - perAlong.X * perAcross.Y;
        if (MathF.Abs(determinant) < 1e-6f)
        {
            return Vector3.Zero;
        }
        float a = (shift.X * perAlong.Y - perAlong.X * shift.Y) / determinant;
        float b = (perAcross.X * shift.Y - shift.X * perAcross.Y) / determinant;
        return -(across * a + along * b);
    }

    /// <summary>
    /// How far a span must move to lie within the clear part: not at all when it does already; when it is too wide, centred
    /// on the character's side, so that he stays inside whatever else falls out.
    /// </summary>
    private static float Fit(float low, float high, float clearLow, float clearHigh, float character)
    {
        if (high - low <= clearHigh - clearLow)
        {
            return low < clearLow ? clearLow - low : high > clearHigh ? clearHigh - high : 0;
        }
        float centred = (clearLow + clearHigh) / 2 - (low + high) / 2;
        return Scalar.Clamp(centred, clearLow - character, clearHigh - character);
    }

    /// <summary>Where a point shows on the camera's view, in shares of its width and height from the lower left.</summary>
    private Vector2 OnScreen(Vector3 eye, Vector3 point)
    {
        var local = Vector3.Transform(point - eye, Quaternion.Conjugate(view.Transform.Rotation));
        float halfHeight = MathF.Tan(float.DegreesToRadians(view.FieldOfView) / 2);
        float aspect = Screen.Size.X / MathF.Max(Screen.Size.Y, 1);
        var onPlane = new Vector2(local.X, local.Y) / MathF.Max(local.Z, 0.01f);
        return (onPlane / new Vector2(halfHeight * aspect, halfHeight) + Vector2.One) / 2;
    }
}
