/*
 * Ties the parser's output to the code that reads it: statement handlers such as SoundStatements
 * append an instruction under one of these names together with its parameter object, and
 * ReferenceCheck compares names to find the RETURN.
 */
namespace Mirelune.Game.Script;

/// <summary>The instruction names that the parser writes and the event scene dispatches on.</summary>
public static class NovelCommand
{
    public const string IF_OPERACTOR = "ifOperator";
    public const string JUMP = "jump";
    public const string MENU = "menu";
    public const string PLAY = "play";
    public const string STOP = "stop";
    public const string VOLUME = "volume";
    public const string RETURN = "return";
    public const string SCENE = "scene";
    public const string SHOW = "show";
    public const string TEXT_FROM_CHAR = "textFromChar";
    public const string TEXT_FROM_NARRATOR = "textFromNarrator";
    /// <summary>
    /// The value does not echo the constant's name, here and in VARIABLE, so searching for one will
    /// not find the other. As constants are copied into the assemblies that use them, a changed
    /// value needs those rebuilt.
    /// </summary>
    public const string SET_GLOBAL_VALUE = "changeGlobalValue";
    public const string VARIABLE = "varChange";
    public const string DECORATION = "decoration";
    public const string HIDE = "hide";
    public const string EFFECT = "effect";
    public const string PUPPET_EXPRESSION = "expression";
    public const string PUPPET_MOTION = "motion";
    public const string PUPPET_COSTUME = "costume";
    public const string PUPPET_WEAR = "wear";
    public const string PAUSE = "pause";
    public const string MOVE_TO_OTHER_SCENE = "moveToOtherScene";
    public const string ZOOM = "zoom";
    public const string PRINT = "print";
    public const string SET_TIME = "setTime";
}
