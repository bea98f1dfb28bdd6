namespace Quorvel.Gameplay.Player;

/// <summary>
/// The point the gameplay camera follows: the character, led toward the enemies near him just far enough that he
/// and they stand inside the part of the screen that the in-level display leaves free.
/// </summary>
public sealed class FightFraming : Component
{
    private const int MostThreats = 3;
    private const float HeadHeight = 1.9f;
    private const int Refinements = 3;

    /// <summary>The camera whose view is framed; its rotation, offset and field of view are taken as they are.</summary>
    [Authored] internal VirtualCamera view = null!;

    /// <summary>Enemies within this many metres of the character, in the open, are framed with him.</summary>
    [Authored] internal float reach = 9;

    /// <summary>The farthest the framed point may lead the character, in metres.</summary>
    [Authored] internal float maxLead = 4;

    /// <summary>Real seconds in which the frame makes up nearly all of a change, so that it never jerks.</summary>
    [Authored] internal float settleSeconds = 0.8f;

    /// <summary>The free part of the screen, as shares of its width and height from the lower left: left, bottom, right, top.</summary>
    [Authored] internal Vector4 clear = new(0.08f, 0.2f, 0.92f, 0.8f);

    private readonly List<Vector3> _points = [];
    private readonly List<BaseEnemy> _near = [];
    private Vector3 _lead;

    public Vector3 Lead => _lead;

    // After the character has moved and before the cameras follow.
    protected override void LateUpdate()
    {
        if (PlayerController.Instance.OrNone() is not { } player)
        {
            return;
        }

        var position = player.Transform.Position;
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
        CollectThreats(player);
        if (_points.Count == 2)
        {
            return Vector3.Zero;
        }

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
    private void CollectThreats(Vector3 player)
    {
        _near.Clear();
        float farthest = reach * reach;
        foreach (var enemy in BaseEnemy.AllEnemyInstances)
        {
            if (enemy.IsAlive && enemy.SceneObject.ActiveInHierarchy && Distance(enemy, player) <= farthest)
            {
                _near.Add(enemy);
            }
        }
        _near.Sort((a, b) => Distance(a, player).CompareTo(Distance(b, player)));
        int framed = 0;
        for (int i = 0; i < _near.Count && framed < MostThreats; i++)
        {
            var enemy = _near[i].Transform.Position;
            if (!Navigation.Raycast(player, enemy, out _, ignoreObstacles: true))
            {
                _points.Add(enemy);
                _points.Add(enemy + Vector3.Up * HeadHeight);
                framed++;
            }
        }
    }

    private static float Distance(BaseEnemy enemy, Vector3 point) => Vector3.DistanceSquared(enemy.Transform.Position, point);

    /// <summary>The move of the followed point that brings every point of interest inside the clear part, the character first.</summary>
    private Vector3 StepToFit(Vector3 followed)
    {
        var eye = followed + view.Offset;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var point in _points)
        {
            var onScreen = OnScreen(eye, point);
            min = Vector2.Min(min, onScreen);
            max = Vector2.Max(max, onScreen);
        }

        var character = OnScreen(eye, _points[0]);
        var shift = new Vector2(
            Fit(min.X, max.X, clear.X, clear.Z, character.X),
            Fit(min.Y, max.Y, clear.Y, clear.W, character.Y));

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
