/*
 * Ties each saved record type to its key in the store and to the JSON shape that writes it.
 * RecordJson.Default supplies the shapes for writing, while each slot fetches its reading shape
 * from RecordJson.Strict, which is built once from the same options with harder demands.
 * SaveCheck.Verify decodes the slots one after another and first uses Keys to tell an empty store
 * from one that holds records. A further record therefore needs a slot, a place in Keys, a
 * JsonSerializable attribute and a Read in Verify.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Moonrest.Game;

/// <summary>The fourteen entries of the preference store.</summary>
public static class RecordSlots
{
    public static readonly RecordSlot<GameData> Game = new("GameData", RecordJson.Default.GameData);
    public static readonly RecordSlot<GameSubData> GameSub = new("GameSubData", RecordJson.Default.GameSubData);
    public static readonly RecordSlot<MoneyData> Money = new("MoneyData", RecordJson.Default.MoneyData);
    public static readonly RecordSlot<ManagerData> Manager = new("ManagerData", RecordJson.Default.ManagerData);
    public static readonly RecordSlot<FloorData> Floor = new("FloorData", RecordJson.Default.FloorData);
    public static readonly RecordSlot<MissionData> Mission = new("MissionData", RecordJson.Default.MissionData);
    public static readonly RecordSlot<CookData> Cook = new("CookData", RecordJson.Default.CookData);
    public static readonly RecordSlot<GhostData> Ghost = new("GhostData", RecordJson.Default.GhostData);
    public static readonly RecordSlot<ArtifactData> Artifact = new("ArtifactData", RecordJson.Default.ArtifactData);
    public static readonly RecordSlot<MiniGameData> MiniGame = new("MiniGameData", RecordJson.Default.MiniGameData);
    /// <summary>
    /// The key is not the type's name here, nor in the three slots below. Saves are found by the
    /// key, so changing one makes Verify report the record as missing in a store that holds others.
    /// </summary>
    public static readonly RecordSlot<DailyData> Daily = new("DailyReward", RecordJson.Default.DailyData);
    public static readonly RecordSlot<MonitorInfoData> MonitorInfo = new("MonitorInfo", RecordJson.Default.MonitorInfoData);
    public static readonly RecordSlot<ShopData> Shop = new("Shop", RecordJson.Default.ShopData);
    public static readonly RecordSlot<UpdateAData> UpdateA = new("UpdateA", RecordJson.Default.UpdateAData);

    /// <summary>
    /// Must stay below the slots: static fields are initialized in textual order, so a slot
    /// declared further down would still be null here. HoldsGame looks at these keys alone, so a
    /// store holding only an unlisted record would pass as empty.
    /// </summary>
    public static readonly string[] Keys =
    [
        Game.Key, GameSub.Key, Money.Key, Manager.Key, Floor.Key, Mission.Key, Cook.Key,
        Ghost.Key, Artifact.Key, MiniGame.Key, Daily.Key, MonitorInfo.Key, Shop.Key, UpdateA.Key,
    ];
}

[JsonSourceGenerationOptions(IncludeFields = true, IgnoreReadOnlyProperties = true, RespectNullableAnnotations = true)]
[JsonSerializable(typeof(GameData))]
[JsonSerializable(typeof(GameSubData))]
[JsonSerializable(typeof(MoneyData))]
[JsonSerializable(typeof(ManagerData))]
[JsonSerializable(typeof(FloorData))]
[JsonSerializable(typeof(MissionData))]
[JsonSerializable(typeof(CookData))]
[JsonSerializable(typeof(GhostData))]
[JsonSerializable(typeof(ArtifactData))]
[JsonSerializable(typeof(MiniGameData))]
[JsonSerializable(typeof(DailyData))]
[JsonSerializable(typeof(MonitorInfoData))]
[JsonSerializable(typeof(ShopData))]
[JsonSerializable(typeof(UpdateAData))]
sealed partial class RecordJson : JsonSerializerContext
{
    /// <summary>
    /// For reading what was stored: the game writes every member once, so anything else is damage, except the absence of
    /// a member that older saves never had.
    /// </summary>
    public static JsonSerializerOptions Strict => field ??= new(Default.Options)
    {
        TypeInfoResolver = Default.WithAddedModifier(static shape =>
        {
            // Runs for nested types too, as each one's shape is resolved. A member without a
            // setter is passed over because the serializer rejects a required member that it
            // cannot set. A required member absent from the JSON raises a JsonException, which
            // Decode turns into InvalidDataException.
            foreach (var member in shape.Properties.Where(member => member.Set is not null && !AddedLaterAttribute.Marks(member)))
                member.IsRequired = true;
        }),
        AllowDuplicateProperties = false,
    };
}
