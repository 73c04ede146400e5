namespace Valkor.NavigationHelpers;

/// <summary>Sends its body's agent to a point and announces the arrival, once, to every listener.</summary>
public sealed class MoveToTargetOnNavmesh : Component
{
    private NavAgent _navMeshAgent = null!;
    private bool _pollForDestinationReached;

    public event Action? OnDestinationReached;

    /// <summary>Off the navigation mesh nothing happens, and no arrival follows.</summary>
    public void SetDestination(Vector3 position)
    {
        if (_navMeshAgent.IsOnMesh)
        {
            _navMeshAgent.SetDestination(position);
            _pollForDestinationReached = true;
        }
    }

    protected override void WhenCreated()
    {
        _navMeshAgent = this.Require<NavAgent>();
        this.Require<AICharacter>().OnDead += _ => Enabled = false;
    }

    protected override void EachFrame()
    {
        if (_pollForDestinationReached && _navMeshAgent.RemainingDistance <= _navMeshAgent.StoppingDistance)
        {
            _pollForDestinationReached = false;
            OnDestinationReached?.Invoke();
        }
    }
}
