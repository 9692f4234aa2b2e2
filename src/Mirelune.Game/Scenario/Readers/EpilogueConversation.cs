using Mirelune.Game.Status;
using Mirelune.Game.Status.Rules;

namespace Mirelune.Game.Scenario.Readers;

/// <summary>The closing lines of the epilogue: with the heroine the player confessed to, or alone.</summary>
public sealed class EpilogueConversation : ConversationParser
{
    public const string EPILOGUE = "epilogue";

    /// <summary>
    /// Her lines, read with her given name. The lines are English in every locale, so the Korean
    /// calendar adds no Korean particle after the name.
    /// </summary>
    public List<SimpleScript> GetSuccess(string characterId)
    {
        ParseSimpleScript(EPILOGUE);
        AddKeyWithName("success", characterId, HeroineStatusManager.Instance.GetLocalizedName(characterId) ?? "");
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
