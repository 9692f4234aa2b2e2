namespace Mirelune.Game.Script;

/// <summary>
/// Builds one label block from its lines and keeps its indented structure: the open branches of
/// conditions and choices and the open menus. A branch ends at the first line with fewer tabs than
/// its body (a <c>with</c> line excepted), at the next <c>elif</c>/<c>else:</c> of its chain, or at
/// the next choice of its menu; its length is the number of instructions appended meanwhile, so
/// quoted text and nested menus cannot throw the count off.
/// </summary>
internal sealed class BlockBuilder(LabelBlock block, NovelInfo script, ScriptLines lines, ProblemLog log, ParserSettings settings)
{
    private readonly List<Branch> _branches = [];
    private readonly List<MenuState> _menus = [];
    private Chain? _continuing;
    private MenuState? _joining;
    private int? _baseDepth;
    private string _menuClosedBy = "";

    public LabelBlock Block => block;
    public NovelInfo Script => script;
    public ProblemLog Log => log;
    public ParserSettings Settings => settings;
    public int Count => block.Instructions.Count;
    public LabelBlockInstruction? Last => Count == 0 ? null : block.Instructions[^1];

    /// <summary>Ends what the line ends before its statement is read; blank lines end branches too.</summary>
    public void BeginLine(ScriptLine line)
    {
        if (_continuing is not null)
        {
            EndChain(_continuing);
        }

        _continuing = null;
        _joining = null;
        if (line.IsBlank || line.FirstWord != "with")
        {
            if (!line.IsBlank && (TryContinueChain(line) || TryJoinMenu(line)))
            {
                return;
            }

            while (_branches.Count > 0 && _branches[^1].BodyDepth > line.Depth)
            {
                CloseTop(null);
            }

            if (!line.IsBlank && !line.IsComment && !ScriptText.IsChoice(line.Text))
            {
                CheckIndent(line);
            }
        }
    }

    public void EndBlock()
    {
        while (_branches.Count > 0)
        {
            CloseTop(null);
        }

        if (_continuing is not null)
        {
            EndChain(_continuing);
        }

        CloseAllMenus("the end of the label block");
    }

    public void Append(string name, LabelBlockParam param, ScriptLine line, bool requiresUserInput = false) =>
        block.Add(new LabelBlockInstruction(name, param, requiresUserInput, line.Index + 1));

    /// <summary>Opens the branch of a condition just appended.</summary>
    public void OpenCondition(IfOperator condition, ScriptLine line)
    {
        var chain = _continuing ?? new Chain(line.Depth);
        if (_continuing is null && condition.Tag != "if")
        {
            log.Ignored(line.Index, $"an `if` with {line.Depth} tabs before this `{line.FirstWord}`",
                "none: it is tested on its own (a blank or less indented line ends an `if` chain)");
        }

        _continuing = null;
        chain.Members.Add(condition);
        chain.HasElse |= condition.Tag == "else:";
        _branches.Add(new Branch(BodyDepth(line), condition, chain, null, null));
    }

    public void OpenMenu(ChoiceMenuInfo menu, ScriptLine line)
    {
        foreach (var open in _menus.Where(m => m.ChoiceDepth >= line.Depth).ToList())
        {
            CloseMenu(open, $"the `menu:` at line {line.Index + 1}");
        }

        block.AddMenu(menu);
        _menus.Add(new MenuState(menu, ChoiceDepth(line), _branches.Count, line.Index) { EndOfLastChoice = Count });
    }

    /// <summary>Adds a choice to the menu it lines up with; false (and reported) when there is none.</summary>
    public bool AddChoice(string text, ScriptLine line)
    {
        if (_joining is not { } menu)
        {
            var found = _menus.Count == 0
                ? $"no open menu{_menuClosedBy}"
                : $"a choice with {line.Depth} tabs, while the open menu's choices have {_menus[^1].ChoiceDepth}";
            log.Ignored(line.Index, "a choice under a `menu:`", found);

            // Its lines still read as a branch, so they are not reported once more as stray.
            _branches.Add(new Branch(ChoiceDepth(line), null, null, null, null));
            return false;
        }

        if (Count != menu.EndOfLastChoice)
        {
            log.Ignored(line.Index, "choices of one menu to follow each other",
                $"statements between this choice and the `menu:` at line {menu.Line + 1}: they play after the choice before");
        }

        var item = menu.Menu.AddChoice(text, Count, 0);
        _branches.Add(new Branch(BodyDepth(line), null, null, item, menu));
        return true;
    }

    /// <summary>A <c>return</c> closes the menu it stands in: its later choices are ignored.</summary>
    public void CloseInnermostMenu(ScriptLine line)
    {
        if (_menus.Count > 0)
        {
            CloseMenu(_menus[^1], $"the `return` at line {line.Index + 1}");
        }
    }

    public void CloseAllMenus(string closer)
    {
        foreach (var open in _menus.ToList())
        {
            CloseMenu(open, closer);
        }
    }

    private bool TryContinueChain(ScriptLine line)
    {
        if (line.FirstWord is not ("elif" or "else:") || !line.Contains(":"))
        {
            return false;
        }

        var at = _branches.FindLastIndex(b => b.Chain is { HasElse: false } chain && chain.Depth == line.Depth);
        if (at < 0)
        {
            return false;
        }

        var chain = _branches[at].Chain!;
        CloseFrom(at, chain);
        _continuing = chain;
        return true;
    }

    private bool TryJoinMenu(ScriptLine line)
    {
        if (!ScriptText.IsChoice(line.Text))
        {
            return false;
        }

        var menu = _menus.FindLast(m => m.ChoiceDepth == line.Depth);
        if (menu is null)
        {
            return false;
        }

        CloseFrom(menu.BranchCount, null);
        _joining = menu;
        return true;
    }

    private void CloseFrom(int index, Chain? continuing)
    {
        while (_branches.Count > index)
        {
            CloseTop(continuing);
        }
    }

    private void CloseTop(Chain? continuing)
    {
        var branch = _branches[^1];
        _branches.RemoveAt(_branches.Count - 1);
        if (branch.Condition is { } condition)
        {
            condition.IfFalseJumpTo = Count;
            if (branch.Chain != continuing)
            {
                EndChain(branch.Chain!);
            }
        }
        else if (branch.Choice is { } choice)
        {
            choice.BlockLength = Count - choice.NextInstructionIndex;
            branch.Menu!.EndOfLastChoice = Count;
        }
    }

    private void EndChain(Chain chain)
    {
        foreach (var member in chain.Members)
        {
            member.OperationEnd = Count;
        }

        if (_continuing == chain)
        {
            _continuing = null;
        }
    }

    private void CloseMenu(MenuState menu, string closer)
    {
        _menus.Remove(menu);
        _menuClosedBy = $": {closer} closed the last one";
        if (menu.Menu.ChoicesList.Count == 0)
        {
            log.Ignored(menu.Line, "choices (`\"<text>\":` lines) under `menu:`", $"none before {closer}");
        }
    }

    /// <summary>The indentation of a branch's body: that of the next non-blank line of the block.</summary>
    private int BodyDepth(ScriptLine opener)
    {
        if (opener.Index == lines.Count - 1)
        {
            log.Rejects(opener.Index, $"statements under `{opener.FirstWord}`", "the end of the file");
        }

        var next = lines.NextNonBlank(opener.Index, block.LastLine);
        var depth = next?.Depth ?? opener.Depth + 1;
        if (next is not null && depth <= opener.Depth)
        {
            log.Ignored(next.Index, $"more than {opener.Depth} tabs under the line {ScriptText.Quote(opener.Text)}",
                $"{depth}: the lines that follow are not its branch");
        }

        return depth;
    }

    /// <summary>The indentation of the lines under a menu or an ignored choice, unchecked.</summary>
    private int ChoiceDepth(ScriptLine opener) =>
        lines.NextNonBlank(opener.Index, block.LastLine)?.Depth ?? opener.Depth + 1;

    private void CheckIndent(ScriptLine line)
    {
        _baseDepth ??= line.Depth;
        var allowed = _branches.Count > 0 ? _branches[^1].BodyDepth : _baseDepth.Value;
        if (line.Depth > allowed)
        {
            log.Ignored(line.Index, $"at most {allowed} tabs here", $"{line.Depth}: this line is in no branch and always plays (did a blank line end the branch above?)");
        }
    }

    private sealed record Branch(int BodyDepth, IfOperator? Condition, Chain? Chain, ChoiceMenuItemInfo? Choice, MenuState? Menu);

    private sealed class Chain(int depth)
    {
        public int Depth { get; } = depth;
        public List<IfOperator> Members { get; } = [];
        public bool HasElse { get; set; }
    }

    private sealed record MenuState(ChoiceMenuInfo Menu, int ChoiceDepth, int BranchCount, int Line)
    {
        public int EndOfLastChoice { get; set; }
    }
}
