namespace Mirelune.Engine.Puppets;

/// <summary>How an expression entry changes a parameter.</summary>
public enum ExpressionBlend
{
    /// <summary>Adds the value to whatever the motion left.</summary>
    Add,

    /// <summary>Scales what the motion left (1 keeps it).</summary>
    Multiply,

    /// <summary>Replaces what the motion left.</summary>
    Set,
}
