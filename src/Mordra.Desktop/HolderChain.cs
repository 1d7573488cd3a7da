using Mordra.Engine;

namespace Mordra.Desktop;

/// <summary>The desktop's pages over the game that can hold its input, asked in order: the first that holds it takes it.</summary>
internal sealed class HolderChain : IInputHolder
{
    private readonly IInputHolder[] _holders;

    public HolderChain(params IInputHolder[] holders) { _holders = holders; }

    public bool HoldsInput
    {
        get
        {
            foreach (var h in _holders) if (h.HoldsInput) return true;
            return false;
        }
    }

    public void Take(InputFeed feed)
    {
        foreach (var h in _holders)
            if (h.HoldsInput) { h.Take(feed); return; }
    }
}
