namespace Quorvel.AI.Enemy;

/// <summary>An agent's speeds as a state found them, to be put back when the state ends.</summary>
internal struct AgentPace
{
    private bool _isSaved;
    private float _speed;
    private float _angularSpeed;

    public void Change(NavAgent agent, float speed, float angularSpeed)
    {
        (_isSaved, _speed, _angularSpeed) = (true, agent.Speed, agent.AngularSpeed);
        agent.Speed = speed;
        agent.AngularSpeed = angularSpeed;
    }

    /// <summary>Does nothing when the state never got as far as changing the pace.</summary>
    public void Restore(NavAgent agent)
    {
        if (_isSaved)
        {
            _isSaved = false;
            agent.Speed = _speed;
            agent.AngularSpeed = _angularSpeed;
        }
    }
}
