using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Moonrest.Game;

/// <summary>
/// Decides whether the game can run on a store. A false alarm costs the player progress, so only what would break the game
/// is damage: an odd balance or counter is not, and neither is anything that the game's own rules can save.
/// </summary>
public static partial class SaveCheck
{
    /// <summary>Whether the store holds any record at all.</summary>
    public static bool HoldsGame(IReadOnlyDictionary<string, string> store) =>
        RecordSlots.Keys.Any(key => store.GetValueOrDefault(key) is { Length: > 0 });

    /// <summary>Passes a whole, sound game, and a store without records.</summary>
    /// <exception cref="InvalidDataException">Says what is wrong.</exception>
    public static void Verify(IReadOnlyDictionary<string, string> store)
    {
        if (!HoldsGame(store))
            return;

        var game = Read(RecordSlots.Game, Check);
        var flags = Read(RecordSlots.GameSub, Check);
        var staff = Read(RecordSlots.Manager, Check);
        var tower = Read(RecordSlots.Floor, Check);
        var missions = Read(RecordSlots.Mission, Check);
        Read(RecordSlots.Money, Check);
        Read(RecordSlots.Cook, Check);
        Read(RecordSlots.Ghost, Check);
        Read(RecordSlots.Artifact, Check);
        Read(RecordSlots.MiniGame, Check);
        Read(RecordSlots.Daily, Check);
        Read(RecordSlots.MonitorInfo, Check);
        Read(RecordSlots.Shop, Check);
        Read(RecordSlots.UpdateA, Check);

        if (flags.selectGuideType < GuideType.End)
            CheckTutorial(flags.selectGuideType, game, staff, tower, missions);

        // Until the tutorial's first floor is open, every start clears the tower, so the stored one means nothing.
        if (flags.selectGuideType > GuideType.SpaOpen)
            CheckFloorReferences(tower.listFloor, game, staff, missions);

        T Read<T>(RecordSlot<T> slot, Action<T> check) where T : class
        {
            try
            {
                var record = store.GetValueOrDefault(slot.Key) is { Length: > 0 } stored
                    ? slot.Decode(stored)
                    : throw new InvalidDataException("The record is missing.");
                check(record);
                return record;
            }
            catch (InvalidDataException e)
            {
                throw new InvalidDataException($"{slot.Key}: {e.Message}", e);
            }
        }
    }

    static void Require([DoesNotReturnIf(false)] bool holds, [CallerArgumentExpression(nameof(holds))] string rule = "")
    {
        if (!holds)
            throw new InvalidDataException($"Expected {rule}.");
    }

    static bool Within(int value, int least, int most) => value >= least && value <= most;

    static bool AllWithin(IEnumerable<int> values, int least, int most) => values.All(value => Within(value, least, most));

    static bool TimesOrNever(params string?[] stamps) => stamps.All(stamp => stamp == "" || TimeStamp.IsValid(stamp));

    /// <summary>Whether each array is as long as that of a newly built record.</summary>
    static bool HasLengths<T>(T record, Func<T, Array[]> arrays) where T : new() =>
        arrays(record).Zip(arrays(new T())).All(pair => pair.First.Length == pair.Second.Length);
}
