namespace Mirelune.Game.Script;

/// <summary>
/// An <c>if</c>, <c>elif</c> or <c>else:</c> statement. The three indexes point into the instruction
/// list of the same label block and are counted from the instructions the parser really produced:
/// the branch's first instruction, the first instruction after the branch, and the first instruction
/// after the whole chain of branches.
/// </summary>
public sealed class IfOperator : LabelBlockParam
{
    public IfOperator(string tag, string varibleName, int ifTrueJumpTo, string vOperator, string? compareValue)
    {
        Tag = tag;
        VaribleName = varibleName;
        IfTrueJumpTo = ifTrueJumpTo;
        IfFalseJumpTo = ifTrueJumpTo;
        OperationEnd = ifTrueJumpTo;
        VOperator = vOperator;
        CompareValue = compareValue;
    }

    /// <summary><c>if</c>, <c>elif</c> or <c>else:</c>.</summary>
    public string Tag { get; }
    public string VaribleName { get; }

    /// <summary>One of <c>== != &gt;= &lt;= &gt; &lt; [ ]</c>, or empty for a truth test.</summary>
    public string VOperator { get; }
    public string? CompareValue { get; }
    public int IfTrueJumpTo { get; }
    public int IfFalseJumpTo { get; internal set; }
    public int OperationEnd { get; internal set; }

    public override string ToString() =>
        $"IfOperator:: variableName : {VaribleName}, ifTrueJumpTo : {IfTrueJumpTo} ifFalseJumpTo:{IfFalseJumpTo}, "
        + $"operationEnd : {OperationEnd}, operator : {VOperator}, compareValue: {CompareValue}";
}
