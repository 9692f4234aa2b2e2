namespace Mirelune.Dev.Content;

/// <summary>What the checks found, in the order they found it.</summary>
internal sealed class ContentReport
{
    private readonly List<ContentFinding> _findings = [];

    public IReadOnlyList<ContentFinding> Findings => _findings;

    public int Errors => _findings.Count(f => f.IsError);

    public int Warnings => _findings.Count(f => !f.IsError);

    public void Error(string where, string message) => _findings.Add(new ContentFinding(true, where, message));

    public void Warning(string where, string message) => _findings.Add(new ContentFinding(false, where, message));

    /// <summary>An asset the game asks for that the bake lacks: an error when its area claims to be done.</summary>
    public void Missing(string area, string bundle, string path)
    {
        var strict = ContentAreas.IsStrict(area);
        _findings.Add(new ContentFinding(strict, $"{bundle}:{path}", $"missing from the bake ({area}{(strict ? "" : ", not made yet")})"));
    }
}
