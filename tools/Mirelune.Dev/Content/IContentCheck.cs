namespace Mirelune.Dev.Content;

/// <summary>One check of <c>check-content</c>; it adds what it finds to the report and says what it looked at.</summary>
internal interface IContentCheck
{
    string Name { get; }

    /// <summary>Runs the check; the answer counts what was checked, for the summary ("12 scripts").</summary>
    string Run(ContentContext context, ContentReport report);
}
