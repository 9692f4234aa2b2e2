namespace Mirelune.Engine.Timing;

/// <summary>Something with an opacity that a fade can move: images, texts, groups, puppets.</summary>
public interface IFadable
{
    float Alpha { get; set; }
}
