namespace Mirelune.Game.Scenario;

/// <summary>One spoken line as a conversation reader hands it to a screen that shows lines without a runner.</summary>
public readonly record struct ConversationInfo(string characterId, string speech, string voiceId, string motion);
