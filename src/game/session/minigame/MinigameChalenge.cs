namespace Flickdisc.Session.Minigame;

/// <summary>One set piece: where the player's disc, the ball and the opposing discs stand.</summary>
public sealed class MinigameChalenge
{
    public int id;
    public string name = "";
    public SerializableVector3 puckPos;
    public SerializableVector3 ballPos;

    /// <summary>The opposing discs as a formation gives them, so the field mirrors each z.</summary>
    public SerializableVector3[] chalengeForm = [];
}
