namespace OurCode;

/// <summary>Takes out of a loaded record the values that no play could have put there, and keeps the rest.</summary>
internal static class SaveDataRepair
{
    public static void Apply(SaveData data)
    {
        data.Resources =
        [
            .. data.Resources
                .Where(saved => IsKnown(saved.ResourceType))
                .Select(saved => saved with { Count = Math.Max(saved.Count, 0) }),
        ];
        data.Boosters =
        [
            .. data.Boosters
                .Where(saved => IsKnown(saved.BoosterType))
                .Select(saved => saved with { Count = Math.Max(saved.Count, 0) }),
        ];
        data.OpenedBoosters.RemoveAll(type => !IsKnown(type));
        data.FinishReward = Math.Max(data.FinishReward, 0);
        data.FinishLevelIndex = Math.Max(data.FinishLevelIndex, SaveData.NoFinishLevel);

        // A time that is not a finite number could never be written again.
        data.TotalPlayTime = float.IsFinite(data.TotalPlayTime) ? Math.Max(data.TotalPlayTime, 0) : 0;
    }

    private static bool IsKnown<TEnum>(TEnum value)
        where TEnum : struct, Enum => Enum.IsDefined(value) && !value.Equals(default(TEnum));
}
