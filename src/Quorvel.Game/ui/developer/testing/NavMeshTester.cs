/*
 * Turns a click into a ray from the camera through the pointer and makes the point it hits the
 * agent's destination. Start subscribes and enables the input actions, and OnDestroy unsubscribes.
 */
namespace Quorvel.UI;

/// <summary>For a test scene: a click on the floor sends a navigation agent there.</summary>
public sealed class NavMeshTester : Component
{
    private const float RayLength = 500;

    [Authored] internal Camera cam = null!;
    [Authored] internal NavAgent agent = null!;
    [Authored] internal InputAction mouseClick = null!;
    [Authored] internal InputAction mousePosition = null!;

    protected override void Start()
    {
        mouseClick.Performed += OnClick;
        mouseClick.Enable();
        mousePosition.Enable();
    }

    protected override void OnDestroy() => mouseClick.Performed -= OnClick;

    private void OnClick()
    {
        var ray = cam.ScreenPointToRay(Input.Pointer);
        // Takes a hit on any layer within 500 units; on a miss the agent keeps its destination.
        if (Physics.Raycast(ray.Origin, ray.Direction, out var hit, RayLength, LayerMask.Everything))
        {
            agent.SetDestination(hit.Point);
        }
    }
}
