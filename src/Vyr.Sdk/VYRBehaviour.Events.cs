using System.Collections.Concurrent;
using Vyr.Sdk.Analytics;
using Vyr.Sdk.Requests;
using Vyr.Sdk.Utilities;

namespace Vyr.Sdk;

// The two event queues. The main thread fills and empties them; other threads post, and put back what failed.
public abstract partial class VYRBehaviour
{
    private readonly ConcurrentQueue<EventItem> requestQueue = new();
    private readonly ConcurrentQueue<EventItem> requestQueueSendNowBackgroundThread = new();
    private volatile bool lastPostFailed;

    /// <summary>Which queue an event takes, by its name.</summary>
    public Dictionary<string, EventType> EventTypes { get; set; } = [];

    private bool MaySendEvents => Network.IsReachable && IsAllowTracking;

    public void AddLogRequestToQueue(EventItem eventItem)
    {
        requestQueue.Enqueue(eventItem);
        if (IsLoggedIn)
            SendEventQueue();
    }

    public void AddLogRequestNowToQueue(EventItem eventItem)
    {
        requestQueueSendNowBackgroundThread.Enqueue(eventItem);
        if (IsLoggedIn)
            SendEventQueueNow();
    }

    /// <summary>Sends the regular queue, in full batches only.</summary>
    public void SendEventQueue()
    {
        if (!MaySendEvents)
            return;

        // Counted beforehand: a batch that fails at once is back in the queue while this loop still runs.
        var batches = requestQueue.Count / Constants.LogBatchSize;

        // A server that is down gets one batch to try, or each new event would post the whole backlog again.
        for (batches = lastPostFailed ? Math.Min(batches, 1) : batches; batches > 0; batches--)
            PostFromThread(SendEventBatchBackgroundThread, Take(requestQueue, Constants.LogBatchSize));
    }

    /// <summary>Sends the immediate queue whole.</summary>
    public void SendEventQueueNow()
    {
        if (MaySendEvents && TakeAll(requestQueueSendNowBackgroundThread) is { Count: > 0 } batch)
            PostFromThread(SendEventNowBackgroundThread, batch);
    }

    private static List<EventItem> TakeAll(ConcurrentQueue<EventItem> queue) => Take(queue, queue.Count);

    private static List<EventItem> Take(ConcurrentQueue<EventItem> queue, int count)
    {
        var batch = new List<EventItem>(count);
        while (batch.Count < count && queue.TryDequeue(out var item))
            batch.Add(item);
        return batch;
    }

    /// <summary>Sends both queues whole, in turn. It needs no further frame, so it serves at quit.</summary>
    private void FlushEvents()
    {
        if (!MaySendEvents)
            return;

        var url = DomainHelper.GetLogEventUrl();
        run.Background.Track(Task.Run(async () =>
        {
            await SendAllEventQueueNow(url);
            await SendAllEventQueue(url);
        }));
    }

    private Task SendAllEventQueueNow(string url) =>
        SendEventNowBackgroundThread(TakeAll(requestQueueSendNowBackgroundThread), url);

    private Task SendAllEventQueue(string url) => SendEventBatchBackgroundThread(TakeAll(requestQueue), url);

    private Task SendEventNowBackgroundThread(List<EventItem> batch, string url) =>
        Post(batch, url, requestQueueSendNowBackgroundThread);

    private Task SendEventBatchBackgroundThread(List<EventItem> batch, string url) => Post(batch, url, requestQueue);

    private void PostFromThread(Func<List<EventItem>, string, Task> post, List<EventItem> batch)
    {
        var url = DomainHelper.GetLogEventUrl();
        run.Background.Track(Task.Run(() => post(batch, url)));
    }

    private Task Post(List<EventItem> batch, string url, ConcurrentQueue<EventItem> origin)
    {
        if (batch.Count == 0)
            return Task.CompletedTask;

        var request = new RequestInfo(url, RequestInfo.PostMethod, _ => lastPostFailed = false);
        GetRequestResolver().Resolve(request, batch);
        return SendRequestAsync(request, () =>
        {
            lastPostFailed = true;
            batch.ForEach(origin.Enqueue);
        });
    }
}
