namespace Orvanta;

/// <summary>The records' way to the backend. A success carries the backend's time of the upload.</summary>
public interface IGameDataUploader
{
    /// <summary>Uploads the whole account.</summary>
    void ForceUpdateGameData(Action<long> onSuccess, Action<Exception> onError);

    /// <summary>Uploads one record.</summary>
    void UpdateGameData(string name, BaseData record, Action<long> onSuccess, Action<Exception> onError);
}
