namespace Mirelune.Game.Status.Rules;

/// <summary>
/// One heroine: her saved state joined to her fixed profile. Experience carries over the feeling
/// levels and heartbeat and heartBroken stay within 0 to 100 when written here; nothing here tells
/// anyone of a change, that is the status manager's part.
/// </summary>
public sealed class HeroineInfo
{
    public HeroineInfo(HeroineProfile profile, HeroineState state)
    {
        Profile = profile ?? throw new ArgumentNullException(nameof(profile));
        StateInfo = state ?? throw new ArgumentNullException(nameof(state));
    }

    public HeroineState StateInfo { get; }

    public HeroineProfile Profile { get; }

    public string CharacterId => StateInfo.CharacterId ?? "";

    public int FeelingLevel
    {
        get => StateInfo.FeelingLevel;
        set => StateInfo.FeelingLevel = value;
    }

    /// <summary>Writing carries the new experience over the level table; writing the stored value changes nothing.</summary>
    public float FeelingExp
    {
        get => StateInfo.FeelingExp;
        set
        {
            if (value.Equals(StateInfo.FeelingExp))
            {
                return;
            }

            var next = HeroineLevels.GetHeroineNextStatus(StateInfo.FeelingLevel, value);
            StateInfo.FeelingLevel = next.Level;
            StateInfo.FeelingExp = next.Exp;
        }
    }

    public int Heartbeat
    {
        get => StateInfo.Heartbeat;
        set => StateInfo.Heartbeat = value == StateInfo.Heartbeat ? value : Math.Clamp(value, 0, 100);
    }

    public int HeartBroken
    {
        get => StateInfo.HeartBroken;
        set => StateInfo.HeartBroken = value == StateInfo.HeartBroken ? value : Math.Clamp(value, 0, 100);
    }

    public bool IsConnected
    {
        get => StateInfo.IsConnected;
        set => StateInfo.IsConnected = value;
    }

    /// <summary>Family name then given name, with nothing between.</summary>
    public string FullName => Profile.FamilyName + Profile.Name;

    /// <summary>Adds to her feelings: experience with the carry, heartbeat and heartBroken within bounds.</summary>
    public void Update(float feelingExp, int heartbeat, int heartBroken)
    {
        FeelingExp = StateInfo.FeelingExp + feelingExp;
        Heartbeat = StateInfo.Heartbeat + heartbeat;
        HeartBroken = StateInfo.HeartBroken + heartBroken;
    }
}
