namespace Quorvel;

/// <summary>Opens a web address outside the game. It is only ever given http and https addresses.</summary>
public interface IWebAddressOpener
{
    bool Open(Uri address);
}
