namespace Flickdisc.Tutorial.Lesson;

/// <summary>What the coach says while the lesson is in one state.</summary>
public sealed record InstructionLabelClass(string state, Node Label)
{
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            if (value)
                Label.Open();
            else
                Label.Close();
        }
    }
}
