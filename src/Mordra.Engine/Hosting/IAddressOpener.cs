namespace Mordra.Engine;

/// <summary>Hands a checked web address to the desktop (its browser). Tests put a recorder here.</summary>
public interface IAddressOpener
{
    void Open(string address);
}
