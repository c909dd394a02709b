/*
 * Names the states and parameters of the lesson's one Animator, so that LessonScript, which
 * defines the transitions, and the classes that read or set the animator agree on them. States are
 * compared as strings, so each value must stay unique.
 */
namespace Flickdisc.Tutorial.Lesson;

/// <summary>The states of the lesson's animator, in the order in which a player meets them.</summary>
public static class LessonState
{
    public const string Welcome = "1_Hi";
    public const string FirstShot = "OneFingerShot";
    public const string FirstShotRolls = "ballIsMoving";
    /// <summary>
    /// The shot is at rest but not yet judged; a goal reported now still counts.
    /// </summary>
    public const string FirstShotRests = "anim1Empty";
    public const string FirstShotMissed = "OneFingerShotFail";
    public const string FirstGoal = "NewTutPart2Animation";
    public const string Pause = "Anim1toAnim2Empty";
    public const string SecondSetUp = "anim2between";
    public const string SecondIntro = "anim2";
    public const string SecondShot = "anim3";
    public const string ShiftForgotten = "UseTwoFingersWarning";
    /// <summary>
    /// Entered once Shift has been used; the second shot is taken in this state.
    /// </summary>
    public const string FreePlay = "Alloff";
    public const string SecondShotRests = "anim3Empty";
    public const string SecondShotMissed = "TwoFingersShotFail";
    public const string SecondGoal = "anim3tofinish";
    public const string Finish = "Finish";
}

/// <summary>The parameters on which the lesson's transitions wait.</summary>
public static class LessonParameter
{
    public const string ByFinger = "IsAndroid";
    public const string ShiftHeld = "IsSwapeKey";
    public const string ShiftUsed = "UsedSwapeKey";
    /// <summary>
    /// A float, unlike the flags around it.
    /// </summary>
    public const string IdleSeconds = "DelaybeforeAlloff";
    public const string Controlling = "playerContolling";
    public const string Moving = "ballmoving";
    public const string Scored = "IsGoal";
    /// <summary>
    /// An integer: the number of stars that LessonProgress lights.
    /// </summary>
    public const string Step = "state";
    public const string Welcomed = "WellcomeOkButton";
    /// <summary>
    /// A trigger, not a flag, and heeded only in SecondShot.
    /// </summary>
    public const string Skip = "SkipTwoFingersShot";
}
