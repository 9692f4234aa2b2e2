namespace Mirelune.Dev.Content;

/// <summary>One thing a check found: where (a file and line, or an asset), and what is wrong.</summary>
internal sealed record ContentFinding(bool IsError, string Where, string Message)
{
    public override string ToString() => $"{Where}: {(IsError ? "error" : "warning")}: {Message}";
}
