namespace Mirelune.Game.Tests.Framework.Fixtures;

/// <summary>One game host runs per process at a time, so the tests that start one run one after another.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class HostCollection
{
    public const string Name = "game host";
}
