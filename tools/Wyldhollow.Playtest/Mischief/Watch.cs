using System.Text.RegularExpressions;
using Wyldhollow.Engine.Input;
using Wyldhollow.Engine.Rendering;
using Wyldhollow.Game.Data.Saving;

namespace Wyldhollow.Playtest.Mischief;

/// <summary>Looks out for logged errors, counts below zero, and a game that the player cannot get back into.</summary>
public sealed partial class Watch(MonkeyGame game, Paws paws)
{
    private const float LongestBarePauseSeconds = 8;
    private const float LongestWayOutSeconds = 150;
    private const float LongestStandstillSeconds = 80;
    private const float FellingSeconds = 2;
    private const float GestureSeconds = 0.6f;
    private const float Stride = 0.3f;
    private const int MostEscapes = 6;

    private static readonly Key[] Directions = [Key.W, Key.D, Key.S, Key.A];

    private readonly Dictionary<string, string> faults = [];

    /// <summary>Each fault once, with when it was first seen.</summary>
    public IReadOnlyCollection<string> Faults => faults.Values;

    /// <summary>Picks the logged errors that count. Damaged input is rightly logged, but should never throw.</summary>
    public Func<string, bool> Minds { get; set; } = _ => true;

    /// <summary>False when the counts may have been below zero from the start.</summary>
    public bool TrustsRecord { get; set; } = true;

    public void CollectErrors()
    {
        if (game.Run.FatalFailure is { } failure)
            Report($"Fatal: {failure}");

        foreach (var error in game.Log.TakeErrors().Where(Minds))
        {
            if (!game.Line.HasFailed || !FailedRequest().IsMatch(error))
                Report(error);
        }
    }

    /// <summary>Runs an antic or a check. Their questions to the game throw when it is broken.</summary>
    public void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception failure)
        {
            CollectErrors();
            Report(failure.ToString());
        }
    }

    public void CheckRecord()
    {
        if (!TrustsRecord || !Outlook.IsInWorld)
            return;

        foreach (var (name, _) in Tallies.Of(game.Record).Where(tally => tally.Count < 0))
            Report($"Below zero: {name}");
        if (SaveCheck.FindFault(game.Record) is { } fault)
            Report($"The record would not load: {fault}");
    }

    /// <summary>False, with the fault noted, when time stands still behind no screen at all.</summary>
    public bool CheckPause()
    {
        if (game.TryWaitUntil(() => Clock.Scale > 0 || Outlook.Cover is not null, LongestBarePauseSeconds))
            return true;

        ReportWithPicture("Paused with nothing to close");
        return false;
    }

    /// <summary>
    /// Presses Esc until nothing in front has a way out that Esc stands for. False, with the fault noted, when a press
    /// passes such a button by.
    /// </summary>
    public bool CheckEscape()
    {
        paws.LetGo();
        for (var press = 0; press < MostEscapes && Outlook.WaysOut.Any(); press++)
        {
            if (!PressEscape())
                return false;
            game.Wait(GestureSeconds);
        }

        return true;
    }

    /// <summary>Closes whatever is open and takes a few steps. False, with the fault noted, when it cannot.</summary>
    public bool CheckWayOut()
    {
        paws.LetGo();
        var began = Clock.RealTime;
        for (var idleSeconds = 0f; Clock.RealTime - began < LongestWayOutSeconds;)
        {
            if (!CheckPause())
                return false;

            if (!Outlook.IsPlayable)
                Dismiss();
            else if (TakesAStep() && Outlook.FindOddity() is null)
                return true;
            else if ((idleSeconds += GestureSeconds + FellingSeconds) > LongestStandstillSeconds)
                break;
        }

        ReportWithPicture(
            !Outlook.IsPlayable ? "Stuck" : Outlook.FindOddity() ?? $"The hero cannot leave {Outlook.Hero?.Position}");
        return false;
    }

    // What the game rightly says of a request that the monkey itself made fail.
    [GeneratedRegex(@"\A(HTTP \d{3} [\w ]+|Connection Error|Unauthorized)\z")]
    private static partial Regex FailedRequest();

    private void Dismiss()
    {
        var cover = Outlook.Cover;
        PressEscape();
        game.Wait(GestureSeconds);
        if (cover is null || cover != Outlook.Cover)
            return;

        paws.TapControl();
        game.Wait(GestureSeconds);
    }

    // False, with the fault noted, when the press passes by a way out that Esc stands for on the screen in front.
    private bool PressEscape()
    {
        var waysOut = Outlook.WaysOut.ToList();

        // A field that is being edited takes Esc to end the editing.
        var isTaken = waysOut.Count == 0 || InputQueue.Current.IsTyping;
        void Take() => isTaken = true;
        waysOut.ForEach(button => button.Clicked += Take);
        game.Press(Key.Escape);
        waysOut.ForEach(button => button.Clicked -= Take);
        if (!isTaken)
            ReportWithPicture($"Esc passed by {string.Join(", ", waysOut.Select(button => button.Owner))}");
        return isTaken;
    }

    private bool TakesAStep()
    {
        var hero = Outlook.Hero;
        var from = hero?.Position;
        game.Hold(game.Dice.Pick(Directions), GestureSeconds);
        if (hero is { IsAlive: true } && hero.Position.DistanceTo(from!.Value) > Stride)
            return true;

        // A tree that has grown back may have shut the hero in, and he only fells it when left alone.
        game.Wait(FellingSeconds);
        return false;
    }

    public void Report(string fault, string more = "") =>
        faults.TryAdd(fault, $"Seed {game.Seed}, second {game.SecondsPlayed:0}, after\n{game.Trail}\n{fault}{more}\n");

    private void ReportWithPicture(string fault)
    {
        var path = Path.Combine(Path.GetTempPath(), $"wyldhollow-monkey-seed{game.Seed}-{game.SecondsPlayed:0}.png");
        var text = $"{fault} {Outlook.Describe()}";
        if (!faults.ContainsKey(text))
            Screenshot.Save(path);
        Report(text, $"\nSee {path}");
    }
}
