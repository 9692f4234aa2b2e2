namespace Mirelune.Game.Phone;

/// <summary>The phone actions counted per heroine in the play statistics.</summary>
public static class PhoneAction
{
    public const uint INCOMING_CALL = 0;
    public const uint OUTGOING_CALL = 1;
    public const uint SEND_MESSAGE = 2;
    public const uint RECEIVE_MESSAGE = 3;
    public const uint IGNORE_CALL = 4;
    public const uint IGNORE_MESSAGE = 5;
}
