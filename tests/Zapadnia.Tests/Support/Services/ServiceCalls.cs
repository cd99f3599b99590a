namespace Zapadnia.Tests.Support.Services;

/// <summary>Every call the game made to the scripted services, in order, as "service.Operation" names.</summary>
internal sealed class ServiceCalls
{
    private readonly List<string> calls = [];

    public IReadOnlyList<string> All => calls;

    public void Add(string call) => calls.Add(call);

    public int Count(string call) => calls.Count(c => c == call);
}
