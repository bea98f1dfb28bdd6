namespace Quorvel.Engine;

/// <summary>
/// A state machine over clips, shared by every animator that runs it. Naming a parameter in a condition, a speed or a blend
/// declares it; declare it beforehand only to give it a default, or when nothing but the rules reads it.
/// </summary>
public sealed class AnimatorController : Asset
{
    public const string BaseLayerName = "Base Layer";

    private readonly List<AnimatorLayer> _layers = [];
    private readonly List<AnimatorParameter> _parameters = [];

    public AnimatorController(Skeleton? skeleton = null)
    {
        Skeleton = skeleton ?? Skeleton.None;
        Layer(BaseLayerName);
    }

    public Skeleton Skeleton { get; }

    public AnimatorLayer Base => _layers[0];

    public IReadOnlyList<AnimatorLayer> Layers => _layers;

    public IReadOnlyList<AnimatorParameter> Parameters => _parameters;

    /// <summary>
    /// Seconds over which the bones catch up after a cut. The rules see the new state at once, yet the figure does not jump,
    /// so most transitions need no fade.
    /// </summary>
    public float CutEasing { get; init; } = 0.12f;

    /// <param name="additive">
    /// Its clips add their change since their first frame to the layers below, instead of replacing them.
    /// </param>
    /// <param name="mask">The bones it moves, from <see cref="Skeleton.Mask"/>; all when none.</param>
    public AnimatorLayer Layer(string name, float weight = 1, bool additive = false, bool[]? mask = null)
    {
        _layers.Add(new AnimatorLayer(this, name, weight, additive, mask));
        return _layers[^1];
    }

    public AnimatorController Float(string name, float value = 0, float smoothing = 0) =>
        With(new AnimatorParameter(name, ParameterKind.Float, value, smoothing));

    public AnimatorController Integer(string name, int value = 0) => With(new AnimatorParameter(name, ParameterKind.Integer, value));

    public AnimatorController Bool(string name, bool value = false) =>
        With(new AnimatorParameter(name, ParameterKind.Bool, value ? 1 : 0));

    public AnimatorController Trigger(string name) => With(new AnimatorParameter(name, ParameterKind.Trigger));

    /// <summary>Whether a parameter, layer, state, tag or transition goes by this name.</summary>
    public bool Knows(int nameHash) =>
        _parameters.Exists(parameter => parameter.NameHash == nameHash) || _layers.Exists(layer => layer.Knows(nameHash));

    /// <summary>The index of the parameter of that name, which is added when it is new.</summary>
    internal int Declare(AnimatorParameter parameter)
    {
        var index = _parameters.FindIndex(known => known.Name == parameter.Name);
        if (index < 0)
        {
            _parameters.Add(parameter);
            return _parameters.Count - 1;
        }

        return _parameters[index].Kind == parameter.Kind
            ? index
            : throw new InvalidOperationException($"\"{parameter.Name}\" is a {_parameters[index].Kind}, not a {parameter.Kind}.");
    }

    private AnimatorController With(AnimatorParameter parameter)
    {
        _parameters[Declare(parameter)] = parameter;
        return this;
    }
}
