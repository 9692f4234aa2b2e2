namespace Mirelune.Game.Platform.Device;

/// <summary>One short buzz of the device, the way a phone tells its owner that somebody is calling.</summary>
public interface IVibrator
{
    void Vibrate();
}
