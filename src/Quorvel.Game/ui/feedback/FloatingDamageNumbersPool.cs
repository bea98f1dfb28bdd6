/*
 * Lends out damage numbers and takes them back, so that hits reuse objects. The stack is static
 * and shared by successive pools, while Instance finds the living pool again when the cached one
 * is gone.
 */
namespace Quorvel;

/// <summary>Keeps the damage numbers that are not showing.</summary>
public sealed class FloatingDamageNumbersPool : Component
{
    private static readonly Stack<FloatingDamageNumber> damageNumbersStack = [];
    private static FloatingDamageNumbersPool? instance;

    [Authored] internal FloatingDamageNumber prefab = null!;
    [Authored] internal int initialPoolSize = 20;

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
            // Populate pushes the new number, so the Pop below has one to take even after the
            // initial supply runs out.
            Populate(1);
        }

        return damageNumbersStack.Pop();
    }

    public void Push(FloatingDamageNumber number)
    {
        number.onFinishedFloating = null;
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
        // Instance may have found this very pool before its Awake, which is no duplicate.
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
