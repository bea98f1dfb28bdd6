namespace Quorvel;

/// <summary>Base of the components that reach for their object's parts often enough to remember them.</summary>
public abstract class BaseObject : Component
{
    public Transform ThisTransform => Transform;

    public RigidBody? ThisRigidbody => field = field.OrNone() ?? GetComponent<RigidBody>();

    public Animator? ThisAnimator => field = field.OrNone() ?? GetComponent<Animator>();

    /// <summary>An empty child that sits exactly on its parent.</summary>
    public static Transform CreateChild(Transform parent, string name) => parent.SceneObject.AddChild(name).Transform;

    public Transform CreateChild(string name) => CreateChild(Transform, name);
}
