namespace Flickdisc.Tutorial.Checkers;

/// <summary>How two results are joined.</summary>
public enum ConditionType
{
    And = 0,
    Or = 1,
}

/// <summary>A nested block, and how it is joined to the next.</summary>
public sealed record CheckerBlock(Block blocks, ConditionType blockCondition = ConditionType.And);

/// <summary>A tree of checks. Each list is read from left to right, without precedence, skipping what cannot matter.</summary>
public sealed class Block
{
    /// <summary>Joins the result of the blocks with that of the checks.</summary>
    public ConditionType checkersBlocksCondition { get; init; }

    public List<CheckerBlock> blocks { get; init; } = [];

    public List<CheckerBase> checkers { get; init; } = [];

    public bool blockState { get; private set; }

    bool NeedsBoth => checkersBlocksCondition == ConditionType.And;

    public bool CheckState()
    {
        var ofBlocks = Fold(blocks, item => item.blocks.CheckState(), item => item.blockCondition);
        var ofChecks = Fold(checkers, check => check.CheckState(), check => check.conditionType);
        return blockState = NeedsBoth ? ofBlocks && ofChecks : ofBlocks || ofChecks;
    }

    bool Fold<T>(List<T> items, Func<T, bool> evaluate, Func<T, ConditionType> connector)
    {
        var result = NeedsBoth;
        for (var i = 0; i < items.Count; i++)
        {
            if (i == 0 || result == (connector(items[i - 1]) == ConditionType.And))
                result = evaluate(items[i]);
        }
        return result;
    }
}
