namespace Mirelune.Engine.Timing;

public enum LoopType
{
    /// <summary>Each period starts again from the beginning.</summary>
    Restart,

    /// <summary>Periods alternate forwards and backwards.</summary>
    Yoyo,
}
