using Mirelune.Game.Framework.Resources;
using Mirelune.Game.Framework.Util;
using Mirelune.Game.Status;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.Scenario.Readers;

/// <summary>The closing lines of the epilogue: with the heroine the player confessed to, or alone.</summary>
public sealed class EpilogueConversation : ConversationParser
{
    public const string EPILOGUE = "epilogue";

    public List<SimpleScript> GetSuccess(string characterId)
    {
        ParseSimpleScript(EPILOGUE);
        var name = HeroineStatusManager.Instance.GetHeroineInfo(characterId)?.Profile.Name ?? "";
        if (Localization.Instance.IsKOR())
        {
            name += StringUtil.KoJosa(name, "과의");
        }

        AddKeyWithName("success", characterId, name);
        return scriptlist ?? [];
    }

    public List<SimpleScript> GetFailure()
    {
        ParseSimpleScript(EPILOGUE);
        AddKey("failure", CharacterID.PLAYER);
        return scriptlist ?? [];
    }

    protected override void OnReadyToLoadXML() => LoadXML(EPILOGUE, EPILOGUE);
}
