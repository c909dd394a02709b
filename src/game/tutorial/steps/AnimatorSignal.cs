namespace Flickdisc.Tutorial.Steps;

/// <summary>A value for one parameter of an animator: a bool, an integer or a float, or none for a trigger.</summary>
public sealed record AnimatorSignal(string signalName, object? value = null)
{
    public void SendSignal(Animator animator)
    {
        switch (value)
        {
            case null:
                animator.SetTrigger(signalName);
                break;
            case bool flag:
                animator.SetBool(signalName, flag);
                break;
            case int whole:
                animator.SetInteger(signalName, whole);
                break;
            case float real:
                animator.SetFloat(signalName, real);
                break;
        }
    }
}
