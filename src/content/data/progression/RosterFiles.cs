/*
 * Registers characters, their skins and the PlayerManager. A character joins two sources: its YAML
 * entry gives names, skins and costs, and its own sheet, found by the key in lower case, gives the
 * stats for each tier. Character checks that the two agree in length before it joins them. Skins
 * are assets of their own, which characters refer to by name.
 */
using Valkor.Content.Art;

namespace Valkor.Content;

/// <summary>Reads characters.yaml and the character sheets.</summary>
internal static class RosterFiles
{
    public static void Register()
    {
        var file = GameData.File("characters");
        GameData.AddEach(file, Character);
        // Index restarts for every character, so index 0 is each one's first skin, which is
        // unlocked from the start. The names are read as LookKind here because the PlayerSkin
        // assets they stand for are registered only by this loop.
        foreach (var (index, look) in file.Entries.SelectMany(character => character["skins"].As<List<LookKind>>().Index()))
        {
            GameData.Add($"{look}", () => new PlayerSkin
            {
                UniqId = $"{look}",
                InitiallyUnlocked = index == 0,
                Icon = ModelSprites.Portrait(look),
                RefObj = $"skins/{look}",
            });
        }

        // The first character in the file is the default, so reordering the entries changes who
        // the player starts as.
        GameData.Add(() => new PlayerManager
        {
            CharacterDatas = [.. file.Entries.Select(GameData.Keyed<PlayerData>)],
            m_DefaultCharacter = GameData.Keyed<PlayerData>(file.Entries.First()),
        });
    }

    private static PlayerData Character(DataNode node)
    {
        var entry = node.As<Entry>();
        var character = new PlayerData
        {
            UniqueName = node.Name,
            DisplayName = entry.DisplayName,
            InitiallyUnlocked = entry.CardsNeeded == 0,
            TotalCardsNeededToUnlock = entry.CardsNeeded,
            m_Cards = GameData.Currency($"{node.Name}Cards"),
            Skins = entry.Skins,
            DefaultSkin = entry.Skins[0],
            SkinRefLabel = new AssetLabel("skins"),
            m_ImportLink = $"sheets/characters/{node.Name.ToLowerInvariant()}.tsv",
        };
        // The import must come before the checks below, which rely on the sheet's tiers in Stats.
        GameData.Import(character.m_ImportLink, character.Import);
        // Tier 0 costs nothing, so a sheet with 10 tiers needs 9 costs. Without this check, Zip
        // would silently drop the surplus on either side.
        if (entry.Prices.Count != character.Stats.Count - 1)
        {
            throw node["prices"].Error($"expected {character.Stats.Count - 1} costs, one for each tier from 1 on");
        }

        foreach (var (tier, cost) in character.Stats.Skip(1).Zip(entry.Prices))
        {
            tier.Prices = cost;
        }

        // Whole-number division leaves out a level that is not full: if TIER_PER_LEVEL were 5, 9
        // costs would give (1, 2).
        character.LevelMinMax = (1, 1 + entry.Prices.Count / PlayerData.TIER_PER_LEVEL);
        return character;
    }

    private sealed record Entry(string DisplayName, int CardsNeeded, List<PlayerSkin> Skins, List<List<Price>> Prices);
}
