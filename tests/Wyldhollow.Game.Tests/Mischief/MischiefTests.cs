/*
 * Puts the whole game under rough treatment: an old save, random play, damaged data and a kill in
 * the middle of saving. The monkey and the trials collect faults as text, and ExpectNone turns any
 * fault into a failed test. One test provokes troubles on purpose, because an empty list of faults
 * means something only if the watch can see them.
 */
using Wyldhollow.Engine.Storage;
using Wyldhollow.Game.Data.Saving;
using Wyldhollow.Game.World.Navigation;
using Wyldhollow.Playtest.Mischief;

namespace Wyldhollow.Game.Tests.Mischief;

public sealed class MischiefTests
{
    /// <summary>
    /// Built from the enum, so a new Casualty is tested without a change here.
    /// </summary>
    public static TheoryData<Casualty> Casualties => [.. Enum.GetValues<Casualty>()];

    [Fact]
    public void A_mid_game_save_of_the_first_version_still_loads()
    {
        using var game = new TestGame();
        PutMidGameSave();
        game.Launch();

        Assert.Equal(SaveOrigin.SaveFile, DataManager.Current.Origin);
        Assert.Equal("q_m71", DataWrapperQuest.MainQuest.id);
        Assert.Equal((21, 13475), (game.Record.level, game.Carried(Constants.ID.COIN_ID)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_monkey_breaks_nothing_in_a_few_minutes(bool isMidGame)
    {
        // The fixed seed makes the monkey repeat its choices, so that a fault can be reproduced.
        using var game = new MonkeyGame(seed: 1);
        if (isMidGame)
            PutMidGameSave();

        var monkey = new Monkey(game);
        monkey.Play(minutes: 5);
        ExpectNone(monkey.Watch.Faults);
    }

    [Fact]
    public void The_watch_notices_an_error_a_debt_a_bare_pause_and_a_screen_with_no_way_out()
    {
        using var game = new MonkeyGame(seed: 1);
        game.Launch();
        game.Visit();
        var watch = new Monkey(game).Watch;
        // A healthy game must pass first, or the failed check below would prove nothing.
        Assert.True(watch.CheckWayOut());

        Log.Error("Oops");
        watch.CollectErrors();
        game.Record.ticketAdReward = -1;
        watch.CheckRecord();
        Clock.Scale = 0;
        Assert.False(watch.CheckPause());
        SceneDirector.Load(Constants.SceneName.LOADING, additive: true);
        // The pause is lifted again so that the loading scene alone is what leaves no way out.
        Clock.Scale = 1;
        Assert.False(watch.CheckWayOut());

        // One fault for each trouble: the logged error, the negative ticket count, the bare pause
        // and the missing way out.
        Assert.Equal(4, watch.Faults.Count);
    }

    [Theory]
    [MemberData(nameof(Casualties))]
    public void The_game_is_playable_after_damage(Casualty casualty) => ExpectNone(DamageTrial.Play(casualty, seed: 1));

    [Fact]
    public void The_game_killed_while_it_saves_leaves_its_newest_whole_save()
    {
        using var trial = new KillTrial();
        for (var i = 0; i < 5; i++)
            trial.KillOnce();

        ExpectNone(trial.Faults);
    }

    [Fact]
    public void A_walk_can_start_from_just_over_the_shore()
    {
        using var game = TestGame.Launched();
        game.Visit();
        var (overTheWater, inland) = (new Cell(33, 96), new Cell(63, 42));

        // The path must end at the inland cell; an empty path would fail on the index.
        Assert.Equal(inland, IsometricPathFinding.Instance!.FindIsometricPath(overTheWater, inland)[^1]);
    }

    private static void PutMidGameSave() => SafeFile.Write(DataFolder.PathOf(DataManager.fileName), MidGameSave.Bytes);

    /// <summary>
    /// The joined text puts each fault on a line of its own in the failure message, where a bare
    /// count would not tell what went wrong.
    /// </summary>
    private static void ExpectNone(IReadOnlyCollection<string> faults) =>
        Assert.True(faults.Count == 0, string.Join('\n', faults));
}
