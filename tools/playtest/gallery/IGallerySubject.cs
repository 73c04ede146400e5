namespace Valkor.Playtest;

/// <summary>A source of contact sheets. The gallery finds every class that has this interface.</summary>
public interface IGallerySubject
{
    IEnumerable<Sheet> Sheets();
}
