/*
 * Exercises the audio manager through the AudioSource components it puts in the scene. A test
 * calls a sound method, lets the host run for a known time, then reads the names of the nodes
 * whose sources are playing. Effects, announcer lines, loops and music each follow their own rules
 * on muting, waiting and scene changes, and the tests take these in turn.
 */
using Flickdisc.Engine.Tests;
using Flickdisc.Shell.Audio;
using Flickdisc.Shell.Audio.Catalogue;
using static Flickdisc.Shell.Audio.Catalogue.ChannelOfPlay;

namespace Flickdisc.Tests.Shell;

public sealed class AudioTests : EngineTest
{
    public AudioTests() => Stage.Persistent.Add(new Node("Session").With(new PublicManager()));

    static AudioManager Audio => AudioManager.instance;

    /// <summary>
    /// Sorted, so that comparisons do not depend on the order of nodes in the tree.
    /// </summary>
    static List<string> Playing => [.. Stage.FindAll<AudioSource>().Where(source => source.IsPlaying).Select(Name).Order()];

    [Fact]
    public void The_catalogue_and_the_sound_files_match()
    {
        var catalogue = AudioResourcesManger.SoundsOf(Category.Menu).Concat(AudioResourcesManger.SoundsOf(Category.InGame));
        var files = Directory.EnumerateFiles(Path.Combine(App.AssetFolder, "sounds")).Select(Path.GetFileNameWithoutExtension);

        // Both sides are sorted but not made distinct, so a sound listed twice fails just as a
        // missing file does.
        Assert.Equal(files.Order(), catalogue.Select(sound => sound.name).Order());
    }

    [Fact]
    public void Muted_effects_are_cut_off_and_refused_while_the_announcer_goes_on()
    {
        Audio.OnTimeNearEndSound();
        Audio.sfxToggle(muted: true);
        Audio.onTouchSound();
        Audio.OnFoulSound();
        Host.Step();
        // The near-end sound was cut off by the mute and the touch sound refused after it; only
        // the announcer's line is left.
        Assert.Equal(["Foul1"], Playing);

        Host.Run(4);
        PublicManager.Instance.IsTutorial = true;
        Audio.OnFoulSound();
        // Looks for sources of any kind, playing or not: during a tutorial the foul call must not
        // even create one.
        Assert.Empty(Stage.FindAll<AudioSource>());
    }

    [Fact]
    public void A_line_waits_for_the_one_before_it_unless_it_is_forced()
    {
        Audio.OnFoulSound();
        Audio.OnTimePassedSound();
        // Runs half a second past the end of the first line, by when the waiting one must have
        // begun.
        Host.Run(AudioClip.Load("Foul1")!.Length + 0.5f);
        Assert.Equal(["LosingTurn1"], Playing);

        Audio.OnGoalShooterSound();
        // A single entry in the announcer's list means the forced line replaced LosingTurn1
        // instead of queueing behind it.
        Assert.StartsWith("ScoringGoal", Assert.Single(Audio.getAudioList(AnnouncerSound)).Node.Name);
        Assert.DoesNotContain("LosingTurn1", Playing);
    }

    [Fact]
    public void A_sound_whose_routine_was_stopped_does_not_delay_later_ones()
    {
        Audio.OnWinerAnnoencerSound();
        Audio.StopCorutine();
        Host.Run(5);

        Audio.OnTimePassedSound();
        // If the stopped routine still held the announcer's turn, this line would start late and
        // its source would outlast the 0.1 second margin.
        Host.Run(AudioClip.Load("LosingTurn1")!.Length + 0.1f);

        Assert.Empty(Stage.FindAll<AudioSource>());
    }

    [Fact]
    public void A_stop_ends_the_older_of_two_copies_and_a_loop_lasts_until_then()
    {
        Audio.onMatchMakeSound();
        Audio.onMatchMakeSound();
        // Index 1 is the copy added second; it is picked out before the stop, which should take
        // the first.
        var newer = Audio.getAudioList(ItemsSound)[1];
        Host.Run(10);

        Audio.onStopMatchMakeSound();

        Assert.Equal([newer], Stage.FindAll<AudioSource>().Where(source => source.IsPlaying));
    }

    [Fact]
    public void One_loop_plays_at_a_time_and_only_the_music_outlives_the_scene()
    {
        Stage.Register("Next", () => new Node("Next"));
        Audio.startAudience();
        Stage.Load("Next");
        Host.Step();
        // The music from the first call survived the load, so this call must not add a second
        // copy.
        Audio.startAudience();
        Assert.Equal(["BackgroundMusic"], Playing);

        Audio.playAudience();
        Audio.playAudience();
        Audio.startAudience();
        Assert.Equal(["AudienceInStart"], Playing);

        Stage.Load("Next");
        Host.Step();
        // The audience loop went with its scene, so unmuting has only the music to bring back.
        Audio.musicToggle(muted: false);
        Assert.Equal(["BackgroundMusic"], Playing);
        Audio.musicToggle(muted: true);
        Assert.Empty(Playing);
    }

    [Theory]
    [InlineData("Plain", false, "Touch")]
    [InlineData(Kit.BackButtonName, false, "BackButton")]
    [InlineData("Plain", true, "Purchase")]
    public void A_button_makes_exactly_one_sound(string name, bool hasItsOwn, string sound)
    {
        var audio = Audio;
        Tap(Show(Kit.IconButton(name, "gear", hasItsOwn ? audio.onPurchasedSound : null)));

        Assert.Equal([sound], Playing);
    }

    [Fact]
    public void The_playlist_starts_over_and_drops_effects_that_find_no_source()
    {
        var (music, effect) = (Show(new AudioSource()), Show(new AudioSource()));
        var (tune, other) = (AudioClip.Load("Touch")!, AudioClip.Load("Foul1")!);
        var player = Show(
            new SoundManager { MusicSource = music, LiveReportSource = new(), SfxSources = [effect], audioClips = [tune] });

        // The only effect source goes to this clip, so the next one finds none free and must not
        // take it over.
        player.PlaySFX(other);
        player.PlaySFX(tune);
        Host.Run(1);

        // The list holds one tune, so the music can go on past its end only by starting that tune
        // again.
        Assert.True(music.IsPlaying);
        Assert.Same(other, effect.Clip);
    }

    static string Name(AudioSource source) => source.Node.Name;
}
