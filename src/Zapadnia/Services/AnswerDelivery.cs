namespace Zapadnia.Services;

/// <summary>
/// Where the consent and advert services deliver their answers: on a worker thread until the boot
/// component asks for the main thread, then through <paramref name="postToMainThread"/> (the engine's queue).
/// </summary>
public sealed class AnswerDelivery(Action<Action> postToMainThread)
{
    private volatile bool onMainThread;

    public bool OnMainThread
    {
        get => onMainThread;
        set => onMainThread = value;
    }

    public void Deliver(Action answer)
    {
        if (onMainThread) postToMainThread(answer);
        else ThreadPool.QueueUserWorkItem(_ => answer());
    }
}
