/*
 * Runs a routine from OnEnable to OnDisable, so hiding the label early drops the count without
 * calling onReachZero, and showing it again starts from the full time.
 */
namespace Wyldhollow.Game.Screens.Common;

/// <summary>A label that counts whole seconds down each time it is shown.</summary>
public sealed class TextCountDown : Component
{
    public Action? onReachZero;
    public string textFormat = "{0}";
    public required int time;
    public bool useScaledTime;
    public required Label textMesh;

    private Routine? countdown;

    protected override void OnEnable()
    {
        countdown = StartRoutine(CountDown());
        Write(time);
    }

    protected override void OnDisable() => countdown?.Stop();

    private IEnumerable<Wait> CountDown()
    {
        // A time of 3 waits three times and writes 2, 1 and 0 before onReachZero; a time of zero
        // or less calls it without waiting.
        for (var counter = time; counter > 0;)
        {
            yield return useScaledTime ? Wait.Seconds(1) : Wait.RealSeconds(1);
            Write(--counter);
        }

        onReachZero?.Invoke();
    }

    private void Write(int seconds) => textMesh.Text = string.Format(textFormat, seconds);
}
