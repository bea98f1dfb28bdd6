namespace Quorvel;

/// <summary>Keeps the damage numbers that are not showing.</summary>
public sealed class FloatingDamageNumbersPool : Component
{
    private static readonly Stack<FloatingDamageNumber> damageNumbersStack = [];
    private static FloatingDamageNumbersPool? instance;

    [Authored] internal FloatingDamageNumber prefab = null!;
    [Authored] internal int initialPoolSize = 20;

    /// <summary>The room, in metres, kept beside a number on screen; above and below, the line's own height is room enough.</summary>
    [Authored] internal float margin = 0.06f;

    [Transient] private readonly List<FloatingDamageNumber> _shown = [];
    [Transient] private readonly List<FloatingDamageNumber> _column = [];
    [Transient] private Transform _eye = null!;

    public static FloatingDamageNumbersPool Instance => instance = instance.OrNone() ?? Scene.Find<FloatingDamageNumbersPool>()!;

    public FloatingDamageNumber Pop()
    {
        // The stack outlives its scene, and the numbers in it do not.
        while (damageNumbersStack.TryPeek(out var top) && top.IsNone())
        {
            damageNumbersStack.Pop();
        }

        if (damageNumbersStack.Count == 0)
        {
            Populate(1);
        }

        var number = damageNumbersStack.Pop();
        _shown.Add(number);
        return number;
    }

    /// <summary>
    /// Keeps the newest number clear of every other on screen, of any enemy, so that two enemies side by side or one behind
    /// the other never print their numbers as one. Those in its column above or beside it are lifted clear and float on at
    /// once; those below wait with it, so that nothing rising from below runs into it while it stands.
    /// </summary>
    public void MakeRoomFor(FloatingDamageNumber newest, Transform camera)
    {
        Forget();
        _eye = camera;
        var byHeight = ByHeight();
        var spot = Seen(newest);
        _column.Clear();
        _column.Add(newest);

        // Downward from the newest: only what lies wholly under it can wait there.
        for (int i = byHeight.IndexOf(newest) - 1; i >= 0; i--)
        {
            var number = byHeight[i];
            var seen = Seen(number);
            if (number.IsShowing && seen.Centre.Y + seen.Half.Y <= spot.Centre.Y - spot.Half.Y && !Beside(number))
            {
                number.Hold();
                _column.Add(number);
            }
        }

        Settle();
    }

    // Numbers rise at one speed, but not all from the same moment: one that rises into another lifts it and sends it on.
    protected override void LateUpdate()
    {
        Forget();
        if (_shown.Count > 1 && CameraHelper.MainGameplayCamera.OrNone() is { Transform: var camera })
        {
            _eye = camera;
            _column.Clear();
            Settle();
        }
    }

    /// <summary>Upward, lowest first, lifts each number clear of those already placed and sends it floating on.</summary>
    private void Settle()
    {
        var byHeight = ByHeight();
        for (int i = 0; i < byHeight.Count; i++)
        {
            var number = byHeight[i];
            if (!number.IsShowing || _column.Contains(number))
            {
                continue;
            }

            if (!Beside(number) && Lift(number))
            {
                number.StopStayVisibleTimer();
            }

            _column.Add(number);
        }
    }

    private void Forget() => _shown.RemoveAll(static number => number.IsNone() || !number.SceneObject.ActiveInHierarchy);

    /// <summary>Whether a number stands wholly to one side of the column, where nothing in it can run into it.</summary>
    private bool Beside(FloatingDamageNumber number)
    {
        var seen = Seen(number);
        foreach (var placed in _column)
        {
            var other = Seen(placed);
            if (MathF.Abs(seen.Centre.X - other.Centre.X) < seen.Half.X + other.Half.X)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Whether the number had to rise to touch none of those placed.</summary>
    private bool Lift(FloatingDamageNumber number)
    {
        bool lifted = false;
        for (int tries = 0; tries < _column.Count; tries++)
        {
            var seen = Seen(number);
            float need = 0;
            foreach (var placed in _column)
            {
                var other = Seen(placed);
                var room = seen.Half + other.Half;
                var apart = seen.Centre - other.Centre;
                if (MathF.Abs(apart.X) < room.X && MathF.Abs(apart.Y) < room.Y)
                {
                    need = MathF.Max(need, room.Y - apart.Y);
                }
            }

            if (need <= 0)
            {
                break;
            }

            // Rising along the camera's up keeps the depth, so the share of the view scales back to metres by it.
            number.Transform.Position += _eye.Up * (need * seen.Depth);
            lifted = true;
        }

        return lifted;
    }

    /// <summary>Where a number shows on the camera's view, at a unit's distance: its centre, half its size with the room beside it, and its depth.</summary>
    private (Vector2 Centre, Vector2 Half, float Depth) Seen(FloatingDamageNumber number)
    {
        var offset = number.Transform.Position - _eye.Position;
        float depth = MathF.Max(Vector3.Dot(offset, _eye.Forward), 0.01f);
        var centre = new Vector2(Vector3.Dot(offset, _eye.Right), Vector3.Dot(offset, _eye.Up)) / depth;
        return (centre, (number.Extent / 2 + new Vector2(margin, 0)) / depth, depth);
    }

    // Few numbers are ever up at once: sorting in place keeps the frame free of garbage.
    private List<FloatingDamageNumber> ByHeight()
    {
        for (int i = 1; i < _shown.Count; i++)
        {
            var number = _shown[i];
            float height = Seen(number).Centre.Y;
            int j = i - 1;
            for (; j >= 0 && Seen(_shown[j]).Centre.Y > height; j--)
            {
                _shown[j + 1] = _shown[j];
            }

            _shown[j + 1] = number;
        }

        return _shown;
    }

    public void Push(FloatingDamageNumber number)
    {
        number.onFinishedFloating = null;
        _shown.Remove(number);
        number.SceneObject.SetActive(false);
        number.Transform.SetParent(Transform, keepWorldPose: false);
        number.Transform.LocalPosition = default;
        damageNumbersStack.Push(number);
    }

    public void Populate(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Push(prefab.Instantiate(Transform));
        }
    }

    protected override void Awake()
    {
        if (instance.Exists() && instance != this)
        {
            Logger.Error("Damage number pool is duplicated!", SceneObject);
        }
        else
        {
            instance = this;
        }

        Populate(initialPoolSize);
    }
}
