namespace Threefold;

/// <summary>Which tutorials the player has been through, and how the campaign last went.</summary>
public sealed class TutorialData : Orvanta.BaseData<TutorialData>
{
    /// <summary>By <see cref="TutorialId"/>; ids beyond the end are not completed.</summary>
    public List<bool> completedTurorial = [];
    public bool isCompletedFirstCampaign;

    /// <summary>1 won, -1 lost, 0 not played yet.</summary>
    public int lastCampaignResult;

    public static void CompletedTutorial(TutorialId id) => CompletedTutorial((int)id);

    public static void CompletedTutorial(int id)
    {
        var record = Load();
        if (id >= record.completedTurorial.Count)
            Orvanta.Utils.Resize(record.completedTurorial, id + 1, false);
        record.completedTurorial[id] = true;
        record.Save();
    }

    public static bool CheckCompletedTutorial(TutorialId id) => CheckCompletedTutorial((int)id);

    public static bool CheckCompletedTutorial(int id) => Load().completedTurorial.ElementAtOrDefault(id);
}
