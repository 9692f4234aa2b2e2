namespace Mirelune.Engine.Rendering;

public enum CameraClear
{
    /// <summary>Fills the target with the background colour first.</summary>
    SolidColor,

    /// <summary>Draws over whatever the cameras before it drew.</summary>
    Nothing,
}
