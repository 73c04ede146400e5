using Valkor.Content;

namespace Valkor.Playtest;

/// <summary>A street with one room, in which any number of gunmen attack at once.</summary>
internal static class Crowd
{
    private const int Abreast = 3;

    /// <summary>Gives the level's scene id.</summary>
    public static string Register(int enemies)
    {
        var id = $"levels/crowd-{enemies}";
        var gunmen = Enumerable.Range(0, enemies)
            .Select(i => $"{{ kind: {(i % Abreast == 0 ? "pistol" : "rifle")}, at: {Place(i, 1)}, cue: RoomStart }}");
        var covers = Enumerable.Range(0, 15).Select(i => $"{{ at: {Place(i, 0)}, behind: barrier }}");
        LevelScenes.Register(id, () => YamlReader.Parse(id, $$"""
            setting: Downtown
            opening: run
            scenery:
              - { piece: street, at: [0, -12], times: 2, step: [0, 48] }
              - { piece: frontage, at: [0, 84] }
            path: [[2.6, -5], [2.6, 3], [2.6, 11]]
            rooms:
              - at: [0, 4]
                cover: crouch
                behind: barrier
                covers: [{{string.Join(", ", covers)}}]
                enemies: [{{string.Join(", ", gunmen)}}]
            """));
        return id;
    }

    private static string Place(int index, int behind) =>
        $"[{(index % Abreast - 1) * 3.5f}, {10 + index / Abreast * 4 + behind}]";
}
