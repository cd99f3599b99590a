namespace Zapadnia.Services;

/// <summary>
/// Where the consent and advert services deliver their answers: on a worker thread until the boot
/// component asks for the main thread, then through the main-thread queue.
/// </summary>
public sealed class AnswerDelivery(MainThreadQueue queue)
{
    private volatile bool onMainThread;

    public bool OnMainThread
    {
        get => onMainThread;
        set => onMainThread = value;
    }

    public void Deliver(Action answer)
    {
        if (onMainThread) queue.Post(answer);
        else ThreadPool.QueueUserWorkItem(_ => answer());
    }
}
