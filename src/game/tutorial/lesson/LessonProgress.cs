namespace Flickdisc.Tutorial.Lesson;

/// <summary>Lights a star for each exercise that is done.</summary>
sealed class LessonProgress(Animator anim, Node[] stars) : Component
{
    protected override void Update()
    {
        for (var i = 0; i < stars.Length; i++)
            stars[i].SetActive(i < anim.GetInteger(LessonParameter.Step));
    }
}
