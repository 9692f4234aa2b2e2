namespace Mirelune.Engine.Puppets;

/// <summary>How the mouth opening meets the mouth that motions and expressions give.</summary>
public enum MouthBlend
{
    /// <summary>Scales the motion's mouth; an opening of 1 leaves the motion's own mouth.</summary>
    Multiply,

    /// <summary>The opening is the mouth, whatever the motion says.</summary>
    Override,

    /// <summary>The opening adds to the motion's mouth.</summary>
    Additive,
}
