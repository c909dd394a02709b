using Flickdisc.Backend;

namespace Flickdisc.Shell.Prompts;

/// <summary>
/// Says on the no-connection prompt which address failed, and whether nothing answered there or something that is not
/// one of our servers, as when a wrong address was given; it is hidden while no exchange has failed in itself.
/// </summary>
public sealed class ReachReport : Component
{
    public const string NothingAnswers = "NothingAnswers";
    public const string NotOurServer = "NotAFlickdiscServer";

    public Label Reason = null!;
    public Label Address = null!;

    (ReachFailure Failure, Uri Origin)? shown;

    protected override void OnEnable() => Show(ServerReach.LastFailure);

    // A retry may fail otherwise than the attempt before it while the prompt stays up.
    protected override void Update()
    {
        if (ServerReach.LastFailure != shown)
            Show(ServerReach.LastFailure);
    }

    void Show((ReachFailure Failure, Uri Origin)? failure)
    {
        shown = failure;
        Reason.Node.SetActive(failure is not null);
        Address.Node.SetActive(failure is not null);
        if (failure is not { } known)
            return;

        Reason.Key = known.Failure == ReachFailure.Foreign ? NotOurServer : NothingAnswers;
        Address.Text = known.Origin.ToString();
    }
}
