namespace Quorvel.Tutorial;

/// <summary>
/// Health: explained at the first wound the character takes while this lesson waits, if he is still standing. A wound taken
/// before it came up is an old one, and brings nothing.
/// </summary>
public sealed class TutorialPlayerHealth : TapStep
{
    [Transient] private PlayerController? _player;

    protected override void Listen(bool on)
    {
        ForEachCharacter(on, Bind);
        if (!on)
        {
            Unbind();
        }
    }

    private void Bind()
    {
        Unbind();
        if ((_player = Player) is not null)
        {
            _player.OnDamageReceived += Explain;
        }
    }

    private void Unbind()
    {
        if (_player.OrNone() is { } player)
        {
            player.OnDamageReceived -= Explain;
        }

        _player = null;
    }

    // Not over a fallen salvager: the fall has its own screen, and the lesson waits for the next wound.
    private void Explain()
    {
        if (Player is { IsAlive: true })
        {
            TryStartTutorial();
        }
    }
}
