using Flickdisc.Pitch.Physics;

namespace Flickdisc.Tutorial.Steps;

/// <summary>One part of the step tutorial; its group is shown while any of its actions is played.</summary>
public sealed record ActionsDictionary(string name, Node groupTemplateObject, params Actions[] value)
{
    public bool isCompleted { get; set; }
}

/// <summary>One thing that the player is asked to do.</summary>
public sealed class Actions
{
    public bool isCompleted { get; set; }

    /// <summary>The tries that have failed.</summary>
    public int repeatCount { get; set; }

    public Node? panelObject { get; init; }

    public TextDialog[] textDialog { get; init; } = [];

    /// <summary>The demonstration of an action that is a shot.</summary>
    public AnimationHandler? animationHandlerScript { get; init; }

    public Player? ballTransform { get; init; }

    public Node[] animatedObject { get; init; } = [];

    public Animator[] animatorOfObject { get; set; } = [];

    public ActionStruct? actionType { get; init; }
}

/// <summary>A text of an action.</summary>
public sealed record TextDialog(Node dialogParent)
{
    public Label label { get; set; } = null!;
}

/// <summary>What an action waits for.</summary>
public enum ActionTypeEnum
{
    EnterTriger = 0,
}

/// <summary>What an action waits for, and what is done when it begins.</summary>
public sealed record ActionStruct(ActionTypeEnum actionType, Action uaObject);
