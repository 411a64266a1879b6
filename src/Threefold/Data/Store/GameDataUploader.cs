namespace Orvanta;

/// <summary>Holds the run's uploader. Until a backend connection takes the place, every upload is refused.</summary>
public static class GameDataUploader
{
    static GameDataUploader() => StaticState.OnReset(() => Current = new NoSession());

    public static IGameDataUploader Current { get; set; } = new NoSession();

    private sealed class NoSession : IGameDataUploader
    {
        public void ForceUpdateGameData(Action<long> onSuccess, Action<Exception> onError) =>
            onError(new InvalidOperationException("Session is not initialize"));

        public void UpdateGameData(string name, BaseData record, Action<long> onSuccess, Action<Exception> onError) =>
            ForceUpdateGameData(onSuccess, onError);
    }
}
