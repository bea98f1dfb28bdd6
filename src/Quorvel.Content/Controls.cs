namespace Quorvel.Content;

/// <summary>The game's input actions and their keys. Key badges and hints take their names from here.</summary>
public static class Controls
{
    public static InputAction Move { get; } = new(nameof(Move))
    {
        KeysNeedControl = true,
        Pads = [new(Key.W, Key.A, Key.S, Key.D), new(Key.Up, Key.Left, Key.Down, Key.Right)],
    };

    /// <summary>Any left click. The interface hub makes an attack of one that misses the controls.</summary>
    public static InputAction Click { get; } = new(nameof(Click)) { Keys = [Key.MouseLeft] };

    /// <summary>
    /// Sent by the on-screen attack button; the mouse attacks by way of <see cref="Click"/>, while the button is offered.
    /// </summary>
    public static InputAction Attack { get; } = new(nameof(Attack)) { KeysNeedControl = true, KeyName = Click.KeyName };

    public static InputAction Counter { get; } = new(nameof(Counter)) { KeysNeedControl = true, Keys = [Key.MouseRight] };

    public static InputAction Dodge { get; } = new(nameof(Dodge)) { KeysNeedControl = true, Keys = [Key.Space] };

    public static InputAction Shoot { get; } = new(nameof(Shoot)) { KeysNeedControl = true, Keys = [Key.R] };

    public static InputAction PrimarySkill { get; } = new(nameof(PrimarySkill)) { KeysNeedControl = true, Keys = [Key.Q] };

    public static InputAction SecondarySkill { get; } = new(nameof(SecondarySkill)) { KeysNeedControl = true, Keys = [Key.E] };

    public static InputAction Interact { get; } = new(nameof(Interact)) { KeysNeedControl = true, Keys = [Key.F] };

    /// <summary>Pauses a level, and goes back from a window or a panel: the key of the buttons that do so.</summary>
    public static InputAction Back { get; } = new(nameof(Back)) { Keys = [Key.Escape], KeyName = "Esc" };

    /// <summary>The keys of the screens, apart from the character's.</summary>
    public static InputActionSet Screens { get; } = new(Back);

    /// <summary>One action for each <see cref="Control"/>, in its order. Their keys act only while the control is on screen.</summary>
    public static InputActionSet Player { get; } = new(Move, Attack, Counter, Dodge, Shoot, PrimarySkill, SecondarySkill, Interact);

    public static InputAction Of(Control control) => Player.Actions[(int)control];

    /// <summary>Replaces each control's name in braces with its key in bold: "Press {Dodge}" becomes "Press Space".</summary>
    public static string NameKeys(string text) =>
        Player.Actions.Aggregate(text, (named, action) => named.Replace($"{{{action.Name}}}", $"<b>{action.KeyName}</b>"));

    public static void AddTo(SceneBuilder scene) => scene.Add("Input").Add(new InputManager { actionAssets = [Player, Screens] });
}
