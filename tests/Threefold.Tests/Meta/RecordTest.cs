using Threefold.Dev;

namespace Threefold.Tests;

/// <summary>A test of the player's records: the real sheets and an empty data folder, but no scene.</summary>
public abstract class RecordTest : IDisposable
{
    private readonly Sandbox sandbox = new();

    protected RecordTest() => Restart();

    public void Dispose()
    {
        sandbox.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Drops all that is in memory, so that records come from their files again.</summary>
    protected void Restart()
    {
        sandbox.StartEngine();
        Deserializer.Deserialize(SerializableSet.Load());
    }
}
