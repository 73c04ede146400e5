namespace Valkor;

/// <summary>A volume on the path that acts when the player enters it.</summary>
public abstract class PathTrigger : Component
{
    protected abstract void WhenPlayerEntered(SceneObject player);

    protected sealed override void WhenTriggerEntered(Collider other)
    {
        if (other.Object.Tag == Tags.Player)
        {
            WhenPlayerEntered(other.Object);
        }
    }
}
