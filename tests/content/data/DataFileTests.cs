/*
 * Feeds small inline YAML and tab-separated sheets to the content readers and checks both the
 * values they bind and the messages they refuse bad input with. The YAML tests bind to the private
 * Gun record, whose members cover the kinds of value under test. The text tests merge sheets, and
 * the last one installs the result in the static Localisation, so its order of selecting and
 * reading matters.
 */
using Valkor.Content;

namespace Valkor.Tests;

public sealed class DataFileTests : EngineTest
{
    private enum Mode
    {
        Single,
        FullAuto,
    }

    [Fact]
    public void YamlBindsRecordsMembersMergesAndNames()
    {
        // The second gun takes over the first one's entries by the merge key and overrides the
        // name. The reading options supply the colour names, without which 'red' has no meaning
        // here.
        var guns = YamlReader.Parse("guns.yaml", """
            - &base
              name: Warden
              fire_mode: fullAuto
              muzzle: [0, 0.5, -1]
              prices: { Single: [10, 20] }
              tint: red
            - { <<: *base, name: Heron, damage: 2.5 }
            """).Reading(node => node.OneOf(new Dictionary<string, Color> { ["red"] = Color.Red })).As<List<Gun>>();
        // Warden gives no damage, so its 1 comes from the default in the record's constructor.
        Assert.Equal([("Warden", 1f), ("Heron", 2.5f)], guns.Select(gun => (gun.Name, gun.Damage)));
        Assert.Equal((Mode.FullAuto, new Vector3(0, 0.5f, -1), Color.Red), (guns[1].m_FireMode, guns[1].Muzzle, guns[1].Tint));
        Assert.Equal([10, 20], guns[1].Prices[Mode.Single]);
    }

    [Theory]
    [InlineData("name: A\nfireMode: single\ndamage: lots", "gun.yaml:3: expected a number for 'damage', found 'lots'")]
    [InlineData("name: A\nfireMode: 7", "gun.yaml:2: expected one of Single, FullAuto for 'fireMode', found '7'")]
    [InlineData("name: A\nmuzzle: [1, 2]", "gun.yaml:2: expected a list of 3 numbers for 'muzzle'")]
    [InlineData("name: A\ndamge: 3", "gun.yaml:2: expected one of ")]
    [InlineData("fireMode: single", "gun.yaml:1: expected an entry 'name'")]
    [InlineData("name: A", "gun.yaml:1: expected an entry 'fireMode'")]
    [InlineData("name: A\nname: B", "gun.yaml:2: expected valid YAML")]
    [InlineData("name: A\nmuzzle: a: b", "gun.yaml:2: expected valid YAML")]
    [InlineData("name: &a [*a]", "gun.yaml:1: expected an anchor")]
    public void BadYamlNamesTheFileTheLineAndWhatWasExpected(string yaml, string message) =>
        Assert.StartsWith(message, Assert.Throws<DataException>(() => YamlReader.Parse("gun.yaml", yaml).As<Gun>()).Message);

    [Theory]
    [InlineData("", "a.tsv:1: expected a header line")]
    [InlineData("key\ten\n\n# note\nplay\tPlay\tJugar", "a.tsv:4: expected at most 2 cells")]
    [InlineData("key\ten\tes\nplay\t\tJugar", "a.tsv:2: expected an entry 'en'")]
    [InlineData("key\ten\nplay\tPlay\nplay\tGo", "a.tsv:3: expected a name that no other text has")]
    [InlineData("key\ten\tes\nlevel\tLevel {0}\tNivel {1}", "a.tsv:2: expected the same placeholders")]
    public void BadTextSheetsAreRefused(string sheet, string message) =>
        Assert.StartsWith(
            message, Assert.Throws<DataException>(() => TextSheets.Merge([SheetReader.Parse("a.tsv", sheet)])).Message);

    [Fact]
    public void TextsMergeTakeArgumentsAndSwitchLive()
    {
        Localisation.Use(TextSheets.Merge(
        [
            SheetReader.Parse("a.tsv", "key\ten\tes\r\nlevel\tLevel\\n{0:00}\tNivel {0:00}\r\n"),
            SheetReader.Parse("b.tsv", "key\ten\tes\nokay\tOkay\t\n"),
        ]));
        LocalisedString level = "level";
        var shown = level.Get(7);
        Localisation.Changed += () => shown = level.Get(7);
        // The sheets have two languages, numbered from 0, so 2 names none and the English text
        // stays.
        Localisation.Select(2);
        Assert.Equal("Level\n07", shown);
        Localisation.Select(1);
        // An empty Spanish cell falls back to English, and an unknown key comes back as itself
        // with an error logged.
        Assert.Equal(("Nivel 07", "Okay", "typo"), (shown, Localisation.Get("okay"), Localisation.Get("typo")));
        ExpectError("'typo'");
    }

    private sealed record Gun(string Name, float Damage = 1)
    {
        /// <summary>
        /// Required, unlike the members below, so leaving it out is an error, as the cases above
        /// check.
        /// </summary>
        public required Mode m_FireMode { get; init; }

        public Vector3 Muzzle { get; init; }

        public Color Tint { get; init; }

        public Dictionary<Mode, int[]> Prices { get; init; } = [];
    }
}
