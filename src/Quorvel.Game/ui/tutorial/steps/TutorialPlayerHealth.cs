namespace Quorvel.Tutorial;

/// <summary>Health: explained when the character is first hurt and still standing, or at once if he is hurt when it comes up.</summary>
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
        else if (Player is { } player && player.healthSystem.CurrentHealth < player.healthSystem.MaxHealth)
        {
            Explain();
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
