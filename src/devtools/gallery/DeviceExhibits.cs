/*
 * Builds a gallery tab of three cards for components whose work shows only through something else.
 * The first card lets the screen sleep and reports its state, the second sends an event to one or
 * to all of its listeners, and the third changes a picture and the layer of its node. The private
 * components at the end serve the first two cards: SleepReport polls the screen, and Replay gives
 * the event a method to call.
 */
using Flickdisc.Shell.Widgets.Controls;
using Flickdisc.Shell.Widgets.Frames;
using Flickdisc.Shell.Widgets.Menus;

namespace Flickdisc.Devtools.Gallery;

/// <summary>The gallery's tab of the components that draw nothing themselves.</summary>
static class DeviceExhibits
{
    const int SleepSeconds = 3;
    const int LiftedLayer = 5;

    public static Node Build() => Kit.Row("Device", Device(), Events(), Swaps());

    static Node Device()
    {
        // The button below calls the controller's initial, and the controller must also be
        // attached to the exhibit to be part of the scene.
        var sleep = new ScreenSleepTimeoutController(SleepSeconds);
        return GalleryLayout.Exhibit("Screen",
                Kit.Icon("clock", 160),
                Kit.Text(out var state).Named("Sleep").OneLine().FillX().Tall(60).With(new SleepReport(state)),
                Kit.Button("GalleryLetSleep", sleep.initial, Look.Blue).FillX())
            .With(sleep);
    }

    static Node Events()
    {
        Node[] balls = [Kit.Icon("ball", 140), Kit.Icon("coin", 140), Kit.Icon("star", 140)];
        var nudge = new ExtendedEvent();
        foreach (var ball in balls)
        {
            // The tween is made first and handed out as turn, because Replay needs it; replay.Play
            // is then what the event calls.
            ball.With(new TweenRotation(0, 360) { Duration = 0.6f }, out var turn).With(new Replay(turn), out var replay);
            nudge.AddListener(replay.Play);
        }

        // One button picks a random ball at each press and invokes the event on that target only,
        // while the other invokes it with no target.
        return GalleryLayout.Exhibit("Events",
            Kit.Row("Listeners", balls),
            Kit.Button("GalleryNudgeOne", () => nudge.InvokeOnTarget(Rng.Pick(balls)), Look.Violet).FillX(),
            Kit.Button("GalleryNudgeAll", nudge.Invoke, Look.Violet).FillX());
    }

    static Node Swaps()
    {
        Picture[] pictures = [.. GalleryLayout.Pictures("trophy", "shield", "crown")];
        var stage = Kit.Picture(out var shown, 200);
        // Starting from pictures[0] gives ShowNext a known place to count from. Pictures leaves
        // out icons that fail to load, so at least one of the three must be there.
        var picker = new UITextureForAnimator(shown, pictures) { mTexture = pictures[0] };
        Kit.Text(out var layer).Named("Layer").OneLine().FillX().Tall(60);
        ShowLayer();
        return GalleryLayout.Exhibit("Swaps",
            stage.With(picker),
            Kit.Button("GalleryNextPicture", ShowNext).FillX(),
            layer.Node,
            Kit.Button("GalleryLift", LiftOrPutBack).FillX());

        // Steps to the next picture and wraps round: with three pictures, index 2 gives (2 + 1) %
        // 3 = 0. A texture that is not in the array has index -1 and so leads to 0 too.
        void ShowNext() => picker.mTexture = pictures[(Array.IndexOf(pictures, picker.mTexture) + 1) % pictures.Length];

        void ShowLayer() => layer.Text = Localization.Format("GalleryLayer", stage.Layer);

        void LiftOrPutBack()
        {
            // The layer itself is the toggle's state, so no separate flag can drift from it.
            if (stage.Layer == LiftedLayer)
            {
                LastUsedLayer.RemoveLastUsedLayerComponent(stage);
            }
            else
            {
                // Called before the layer changes, while the stage still has the layer it had
                // before the lift.
                LastUsedLayer.AddLastUsedLayerComponent(stage);
                stage.Layer = LiftedLayer;
            }

            ShowLayer();
        }
    }

    sealed class SleepReport(Label label) : Component
    {
        /// <summary>
        /// The key is set anew on each update, so the label follows a change of the screen's state
        /// whoever makes it.
        /// </summary>
        protected override void Update() => label.Key = Screen.KeepsAwake ? "GalleryAwake" : "GalleryMaySleep";
    }

    sealed class Replay(WidgetTween tween) : Component
    {
        public void Play()
        {
            // Rewinding first makes a press in the middle of a turn start the turn again.
            tween.ResetToBeginning();
            tween.PlayForward();
        }
    }
}
