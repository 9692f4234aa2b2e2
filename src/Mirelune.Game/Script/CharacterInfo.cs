namespace Mirelune.Game.Script;

/// <summary>A speaker defined with <c>Character(...)</c>. Colours are six hex digits without <c>#</c>.</summary>
public sealed record CharacterInfo(string Name, string TagColor, string TextColor, string CharacterId)
{
    public override string ToString() =>
        $"Character >> name : {Name}, tagColor : {TagColor}, textColor : {TextColor}, characterId : {CharacterId}";
}
