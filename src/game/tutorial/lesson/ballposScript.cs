using Flickdisc.Pitch.Physics;

namespace Flickdisc.Tutorial.Lesson;

/// <summary>Where the disc and the ball stand for an exercise.</summary>
public sealed record animatorstate1(PitchVector PlayerPos, PitchVector BallPos);

/// <summary>Sets the disc and the ball up for an exercise.</summary>
public sealed class ballposScript(TrainingGround ground)
{
    const float PopSeconds = 0.35f;

    /// <summary>The exercise that was set up last.</summary>
    public animatorstate1 Exercise { get; private set; } = LessonScript.FirstExercise;

    /// <summary>Whether the player may take hold of the disc.</summary>
    public bool IsOpen
    {
        set => ground.Disc.Node.Require<Hitbox>().Interactable = value;
    }

    public void Place(animatorstate1 exercise)
    {
        Exercise = exercise;
        Move(ground.Disc.ball, ground.Disc.Node, exercise.PlayerPos);
        Move(ground.Match.ball, ground.Pitch.Child("Bodies/Teams/ball")!, exercise.BallPos);
    }

    static void Move(Player body, Node view, PitchVector place)
    {
        if (body.Position != place)
            Tween.To(0, 1, PopSeconds, size => view.Scale = new Vector2(size)).Eased(Ease.OutBack).OwnedBy(view);
        body.PlaceAt(place);
    }
}
