namespace Quorvel;

/// <summary>The social-network client: started once, then told that the app is active.</summary>
public interface ISocialClient
{
    bool IsInitialized { get; }

    bool IsLoggedIn { get; }

    /// <summary>A description of the signed-in user's token, never the token itself; null when nobody is signed in.</summary>
    string? AccessTokenDescription { get; }

    /// <summary><paramref name="gameShown"/> hears whether the game is on screen when the client covers or uncovers it.</summary>
    void Initialize(Action completed, Action<bool> gameShown);

    void ActivateApp();
}
