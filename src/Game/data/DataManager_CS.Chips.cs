/*
 * Keeps each chip in the save as six separate integers, under keys made of a shelf name, a
 * statistic and an index, to which Key adds the save slot. The whole-chip methods go through
 * ReadChip and WriteChip; the single-value ones build the same keys by hand, so both see the same
 * data and must change together. SavedRanges spells these keys out again, so a key renamed only
 * here would lose its stored value and its range check.
 */
namespace DuskQuirion.Game;

// The chips on the ship, in the storehouse and in the market.
public sealed partial class DataManager_CS
{
    public const int EquippedSlots = 4;

    /// <summary>The storehouse shares the keys of the equipped slots, from this index on.</summary>
    const int FirstStoreHouseIndex = 100;

    /// <summary>
    /// Key prefixes: level 3 on market chip 2 is stored under ChipShopLevel2, on equipped chip 2
    /// under ChipLevel2.
    /// </summary>
    const string Owned = "Chip";
    const string OnOffer = "ChipShop";

    /// <summary>
    /// The type is read first, and 0 gives an all-zero chip whatever levels are still stored at
    /// that index.
    /// </summary>
    public ChipProprieties GetEquippedChipSlot(int idx) => GetChipTypeForIdx(idx) == 0 ? default : ReadChip(Owned, idx);
    public void SetEquippedChipSlot(int index, ChipProprieties chip) => WriteChip(Owned, index, chip);

    /// <summary>
    /// Storehouse slot 0 has its type under ChipType100, clear of the equipped slots 0 to 3.
    /// </summary>
    public ChipProprieties GetStoreHouseSlot(int index) => ReadChip(Owned, FirstStoreHouseIndex + index);
    public void SetStoreHouseSlot(ChipProprieties chip, int index) => WriteChip(Owned, FirstStoreHouseIndex + index, chip);

    public ChipProprieties GetMarketChipSlot(int idx) => ReadChip(OnOffer, idx);
    public void SetMarketChipSlot(int idx, ChipProprieties chip) => WriteChip(OnOffer, idx, chip);

    /// <summary>Despite the name, the chip's level.</summary>
    public int GetEquippedChipType(int idx) => GetChipLevelForIdx(idx);

    /// <summary>
    /// Reads the stored values of slots 0 to 3 without asking whether a slot is unlocked.
    /// </summary>
    public int GetPlayerPower() => Enumerable.Range(0, EquippedSlots).Sum(slot => ReadChip(Owned, slot).Power);

    public bool GetChipSlotUnlocked(int idx) => ReadFlag("ChipSlotUnlocked" + idx);
    public void UnlockChipSlot(int idx) => Write("ChipSlotUnlocked" + idx, true);

    public int GetRestockLv() => Read("RestockLv", absent: 1);
    /// <summary>
    /// Sum stops at int.MaxValue, so the level cannot wrap to a negative number.
    /// </summary>
    public void IncreaseRestockLV() => Write("RestockLv", Sum(GetRestockLv(), 1));
    public void resetRestock() => Write("RestockLv", 1);

    /// <summary>Whether the market is due for new offers.</summary>
    public bool GetPlayerDied() => Read("PlayerDied", absent: 1) == 1;

    /// <summary>
    /// False must be written as 0 and not left out, because a missing key reads as true: a new save
    /// is due for offers at once.
    /// </summary>
    public void SetPlayerDied(bool died) => Write("PlayerDied", died);

    /// <summary>
    /// The index goes into the key as it is, with no storehouse offset: 0 to 3 are equipped slots,
    /// 100 is the first storehouse slot.
    /// </summary>
    public int GetChipTypeForIdx(int idx) => Read("ChipType" + idx);
    public int GetChipLevelForIdx(int idx) => Read("ChipLevel" + idx);
    public int GetChipHpLevelForIdx(int idx) => Read("ChipHp" + idx);
    public int GetChipAttLevelForIdx(int idx) => Read("ChipAtt" + idx);
    public int GetChipSpLevelForIdx(int idx) => Read("ChipSp" + idx);
    public int GetChipAsLevelForIdx(int idx) => Read("ChipAs" + idx);

    public void SetChipTypeForIdx(int idx, int value) => Write("ChipType" + idx, value);
    public void SetChipLevelForIdx(int idx, int value) => Write("ChipLevel" + idx, value);
    public void SetChipHpLevelForIdx(int idx, int value) => Write("ChipHp" + idx, value);
    public void SetChipAttLevelForIdx(int idx, int value) => Write("ChipAtt" + idx, value);
    public void SetChipSpLevelForIdx(int idx, int value) => Write("ChipSp" + idx, value);
    public void SetChipAsLevelForIdx(int idx, int value) => Write("ChipAs" + idx, value);

    public int GetChipShopTypeForIdx(int idx) => Read("ChipShopType" + idx);
    public int GetChipShopLevelForIdx(int idx) => Read("ChipShopLevel" + idx);
    public int GetChipShopHpLevelForIdx(int idx) => Read("ChipShopHp" + idx);
    public int GetChipShopAttLevelForIdx(int idx) => Read("ChipShopAtt" + idx);
    public int GetChipShopSpLevelForIdx(int idx) => Read("ChipShopSp" + idx);
    public int GetChipShopAsLevelForIdx(int idx) => Read("ChipShopAs" + idx);

    public void SetChipShopTypeForIdx(int idx, int value) => Write("ChipShopType" + idx, value);
    public void SetChipShopLevelForIdx(int idx, int value) => Write("ChipShopLevel" + idx, value);
    public void SetChipShopHpLevelForIdx(int idx, int value) => Write("ChipShopHp" + idx, value);
    public void SetChipShopAttLevelForIdx(int idx, int value) => Write("ChipShopAtt" + idx, value);
    public void SetChipShopSpLevelForIdx(int idx, int value) => Write("ChipShopSp" + idx, value);
    public void SetChipShopAsLevelForIdx(int idx, int value) => Write("ChipShopAs" + idx, value);

    /// <summary>
    /// A missing key reads as 0, so a slot never written comes back as an empty one. isShop stays
    /// false, even for a market chip.
    /// </summary>
    ChipProprieties ReadChip(string shelf, int idx) => new()
    {
        type = Read($"{shelf}Type{idx}"),
        level = Read($"{shelf}Level{idx}"),
        healt = Read($"{shelf}Hp{idx}"),
        attack = Read($"{shelf}Att{idx}"),
        speed = Read($"{shelf}Sp{idx}"),
        attackSpeed = Read($"{shelf}As{idx}"),
    };

    /// <summary>
    /// Writing a default chip empties the slot, since all six values are overwritten with 0.
    /// </summary>
    void WriteChip(string shelf, int idx, ChipProprieties chip)
    {
        Write($"{shelf}Type{idx}", chip.type);
        Write($"{shelf}Level{idx}", chip.level);
        Write($"{shelf}Hp{idx}", chip.healt);
        Write($"{shelf}Att{idx}", chip.attack);
        Write($"{shelf}Sp{idx}", chip.speed);
        Write($"{shelf}As{idx}", chip.attackSpeed);
    }
}
