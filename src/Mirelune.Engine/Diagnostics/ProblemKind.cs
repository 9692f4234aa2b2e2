namespace Mirelune.Engine.Diagnostics;

public enum ProblemKind
{
    MissingAsset,
    MissingText,
    TextOverflow,
    Exception,
}
