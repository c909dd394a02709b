/*
 * Assembles the scene of the step tutorial: greeting and swipe, one-finger shot, two-finger shot
 * and closing dialog, in the order in which StepRunner plays them. Build places disc and ball,
 * creates the parts, lets the manager look up their labels and animators, and hangs the components
 * on the root node. The part groups start inactive and are shown as their turn comes. Shot holds
 * what both shooting parts have in common, while the handler passed to it supplies the gesture.
 */
using Flickdisc.Pitch.Physics;
using Flickdisc.Shell;
using Flickdisc.Shell.Widgets;
using Flickdisc.Tutorial.Lesson;

namespace Flickdisc.Tutorial.Steps;

/// <summary>Builds the step tutorial, which teaches the same shots from a list of actions; only developers open it.</summary>
public static class StepsLayout
{
    public const string SceneName = "StepTutorial";

    const string Talking = "Talking";

    /// <summary>The greeting's card is of one colour, in which the letters still to come are hidden.</summary>
    const int SpeechGround = 0x1B376A;

    static readonly PitchVector DiscPlace = new(PitchShape.AxisX, 0.5f);
    static readonly PitchVector BallPlace = new(PitchShape.AxisX, 0.98f);
    static readonly PitchVector SecondFingerPlace = new(0.36f, 0.7f);
    /// <summary>
    /// The pull runs from the disc at 0.5 back to 0.5 - 0.42 = 0.08; the 0.42 is also the radius of
    /// the one-finger sweep, whose centre is the disc.
    /// </summary>
    static readonly Info Pull = new(DiscPlace, DiscPlace - new PitchVector(0, 0.42f), DiscPlace, DiscPlace);

    public static Node Build()
    {
        var ground = new TrainingGround();
        ground.Disc.ball.PlaceAt(DiscPlace);
        ground.Match.ball.PlaceAt(BallPlace);
        var controller = new TutorialController(ground.Match);
        // The closing part must stay last: StepRunner shows the final action without waiting for
        // its completion.
        var manager = new ActionManager(SceneName)
        {
            actionStates = [Welcome(), OneFinger(ground), TwoFingers(ground), Finish()],
        };
        // Needs the finished nodes, as it fetches a Label or an Animator from those the actions
        // list.
        manager.editorExecute();
        return Kit.Group(SceneName, [
                ground.Field,
                .. manager.actionStates.Select(part => part.groupTemplateObject.Inactive()),
                Kit.Picture("Brand/logo", 96).Top(12).With(new Tutorial_showlogo())])
            .With(new TutorialSession(ground.Field), manager, controller, new StepRunner(manager, controller, ground));
    }

    static ActionsDictionary Welcome()
    {
        var coach = CoachCard.Face(220).Top(-100);
        // Starts disabled; StepRunner enables it while the greeting is played, since the coach is
        // listed in animatedObject.
        var nodding = new Animator { Enabled = false };
        // sin(5 * time) repeats whenever time has grown by 2π/5, about 1.26, so the coach rocks
        // between -4 and 4 as long as Talking is true.
        coach.With(nodding
            .Add(new("Listening"), new(Talking) { Animate = time => coach.Rotation = 4 * MathF.Sin(5 * time) })
            .When("Listening", Talking, () => nodding.GetBool(Talking))
            .When(Talking, "Listening", () => !nodding.GetBool(Talking)));

        var speech = Kit.Text(out var words, 36).Named("Text").FillX(64).Tall(170).Top(130);
        var typing = new TextEffect(words)
        {
            dialogueKey = "Tutorial_Welcome",
            WhiteTag = $"[{SpeechGround:x6}]",
            BlackTag = "[ffffff]",
            skipToEndOnClick = true,
        };
        var greeting = Kit.Box("Greeting", Look.Panel with { Top = Color.Hex(SpeechGround), Bottom = Color.Hex(SpeechGround) },
                coach, speech.With(typing), Kit.Caption("Steps_ClickOn").Bottom(Theme.Margin))
            .Sized(940, 400).Faded(0).With(new TweenAlpha(), new TutorialPart(typing)
            {
                startAnimator = nodding,
                endAnimator = nodding,
                onStartSignal = [new(Talking, true)],
                onEndSignal = [new(Talking, false)],
                endOnClick = true,
                onClick = () => ActionManager.currentActionState.isCompleted = true,
            });

        var swipe = Kit.Group("Swipe",
            Kit.Title("Steps_Swipe").At(0, -120),
            Kit.Icon("hand", 160).At(0, 80).With(
                new TweenPosition(new(-220, 0), new(220, 0)) { Duration = 1.2f, Style = TweenStyle.Loop, PlayOnEnable = true }))
            .Unmirrored().Fading().Inactive();
        var group = Kit.Group("Welcome", greeting, swipe).Boxed(Look.Scrim).With(new Hitbox(), out var surface);
        // StepRunner runs the delegate when the swipe action begins, so it does not listen to the
        // surface during the greeting.
        var awaitSwipe = new ActionStruct(ActionTypeEnum.EnterTriger, () => TutorialEventMangager.Listen(surface));
        return new("Welcome", group,
            new Actions { panelObject = greeting, animatedObject = [coach] },
            new Actions { panelObject = swipe, actionType = awaitSwipe });
    }

    static ActionsDictionary OneFinger(TrainingGround ground) => Shot("OneFinger", "Tutorial_Flick", ground,
        new OneFingerAnimationHandler(ground.Match.ArrowController)
        {
            spriteRenderer = [Finger()],
            nutObject = ground.Disc.ball,
            ballStartPosition = BallPlace,
            currentInfo = Pull,
        });

    /// <summary>
    /// Two sprites make this a two-finger gesture for StepRunner, which counts them; the Shift key
    /// hangs on the second finger and is no entry of its own.
    /// </summary>
    static ActionsDictionary TwoFingers(TrainingGround ground) => Shot("TwoFingers", "Tutorial_Shift", ground,
        new TwoFingerAnimationHandler(ground.Match.ArrowController, SecondFingerPlace)
        {
            spriteRenderer = [Finger(), Finger().Add(HeldShift())],
            nutObject = ground.Disc.ball,
            ballStartPosition = BallPlace,
            currentInfo = Pull,
        });

    static ActionsDictionary Shot(string name, string key, TrainingGround ground, AnimationHandler demonstration)
    {
        // Makes the first finger the handler's Node, which Rewind and the tweens move.
        demonstration.spriteRenderer[0].With(demonstration);
        ground.Pitch.Add(Kit.Point($"{name} demonstration", demonstration.spriteRenderer).Inactive());
        var card = CoachCard.Instruction(key);
        var text = card.Child("Text")!;
        var failure = Kit.Heading("Steps_TryAgain").Tinted(Theme.Amber).Wide(text.Width).At(CoachCard.BesidePlay, -20).Faded(0);
        // The order of textDialog matters: after a failed two-finger shot the controller fades out
        // texts 0 and 1 and shows text 2, and RestoreTexts brings back all but the last.
        // ballTransform has to be set, or ReArrangePosition returns without doing anything.
        return new(name, Kit.Group(name, card, failure).Unmirrored(), new Actions
        {
            panelObject = card,
            textDialog = [new(card.Child($"{key}_Title")!), new(text), new(failure)],
            animationHandlerScript = demonstration,
            ballTransform = ground.Match.ball,
        });
    }

    static ActionsDictionary Finish()
    {
        var dialog = CoachCard.Dialog("Tutorial_Done", Kit.Text("Tutorial_Done", 36).Named("Text"),
            Kit.Button("Steps_StartOver", StartOver, Look.Quiet).Tall(104),
            Kit.Button("Tutorial_Play", ActionManager.gotoOnlineMatch, Look.Gold).Sized(440, 104));
        return new("Finish", Kit.Group("Finish", dialog), new Actions { panelObject = dialog });
    }

    static void StartOver()
    {
        // The store is emptied before loading, because the new scene's ActionManager reads it on
        // waking.
        TutorialController.ClearStoredProgress();
        Scenes.Load(SceneName);
    }

    static Node HeldShift() => ShiftKeyLayout.Build(new swipeController { IsPressed = true }, height: 60).At(24, 150);

    // The picture is set off so that the finger's tip is on the node.
    static Node Finger() => Kit.Point("Finger", Kit.Icon("hand", 120).At(12, 52)).Faded(0);
}
