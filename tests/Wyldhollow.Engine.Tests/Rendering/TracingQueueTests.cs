/*
 * Orders many sprites from a tracing queue, cancels two and checks that the rest arrive exactly
 * once. Tracing goes on in the background, so TakeAll polls until the expected number is in, then
 * waits a moment longer for arrivals that should not happen. The order of arrival is not fixed,
 * which is why both sides are sorted by name before they are compared.
 */
using Wyldhollow.Engine.Hosting;
using Wyldhollow.Engine.Rendering;

namespace Wyldhollow.Engine.Tests.Rendering;

public sealed class TracingQueueTests : IDisposable
{
    // Far more than are traced at once, so that most orders wait their turn.
    private const int Orders = 120;

    /// <summary>
    /// A limit for a queue that loses an order: the loop then ends with a short list and the
    /// comparison fails instead of hanging.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private static readonly Comparer<Sprite> ByName =
        Comparer<Sprite>.Create((a, b) => string.CompareOrdinal(a.Name, b.Name));

    private readonly ManualRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void Every_order_that_waited_is_traced_once_and_a_cancelled_one_never_arrives()
    {
        var queue = new TracingQueue();
        var sprites = Enumerable.Range(0, Orders).Select(Dot).ToList();
        foreach (var sprite in sprites)
            queue.Order(sprite, Tracing.StepOf(sprite, 1));
        // The first order is the likeliest to be under way already and the last to be still
        // waiting, so cancelling is tried at both ends.
        var (firstCancelled, lastCancelled) = (sprites[0], sprites[^1]);
        queue.Cancel(firstCancelled);
        queue.Cancel(lastCancelled);

        var arrived = TakeAll(queue, Orders - 2);

        Assert.Equal(sprites.Except([firstCancelled, lastCancelled]).Order(ByName), arrived.Order(ByName));
        // Cancelled orders must not remain in the count either.
        Assert.Equal(0, queue.Count);
    }

    private static List<Sprite> TakeAll(TracingQueue queue, int expected)
    {
        var arrived = new List<Sprite>();
        var giveUp = DateTime.UtcNow + Patience;
        while (arrived.Count < expected && DateTime.UtcNow < giveUp)
        {
            if (queue.Take() is { } tracing)
            {
                arrived.Add(tracing.Sprite);
                // Whoever takes a tracing owns its pixels.
                tracing.Pixels.Dispose();
            }
            else
            {
                Thread.Sleep(1);
            }
        }

        // Whatever is still on its way must not be a second copy or a cancelled one.
        Thread.Sleep(50);
        // A late arrival lengthens the list, which makes the caller's comparison fail.
        while (queue.Take() is { } late)
            arrived.Add(late.Sprite);
        return arrived;
    }

    /// <summary>
    /// Three digits keep ordinal order equal to numeric order: "dot 007" comes before "dot 010".
    /// </summary>
    private static Sprite Dot(int index) => Sprite.FromSvg(
        $"dot {index:D3}",
        """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 40 40">
          <circle cx="20" cy="20" r="18" fill="#fff"/>
        </svg>
        """);
}
