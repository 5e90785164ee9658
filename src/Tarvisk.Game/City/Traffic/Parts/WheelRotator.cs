using Tarvisk.Flow;

namespace Tarvisk.City;

/// <summary>Spins a car's wheels with its speed and steers the front ones, while the player is near enough to see.</summary>
public sealed class WheelRotator : Component
{
    public Transform[] _wheelsForSpeed = [];
    public Transform[] _wheelsForTurn = [];
    const float degreesInACircle = 360;
    CarState? _carState;
    float _wheelLineSpeed = 2;
    Quaternion _currentRotation = Quaternion.Identity;
    Quaternion _targetRotation = Quaternion.Identity;
    bool _isTurn;
    float _speedForTurning;
    float _turningSpeed;
    float _maxWheelTurnAngle;
    IGameFactory? _gameFactory;
    float _minDistanceFromPlayer;

    public bool IsTurning => _isTurn;

    public void Initialize(CarState state, CarConfigurations configurations, IGameFactory? gameFactory)
    {
        _carState = state;
        _wheelLineSpeed = configurations.wheelRadius * 6.2831855f;
        _turningSpeed = configurations.turnSpeed;
        _maxWheelTurnAngle = configurations.maxDegreesWheelRotation;
        _gameFactory = gameFactory;
        _minDistanceFromPlayer = configurations.minDistanceFromPlayer * configurations.minDistanceFromPlayer;
    }

    public void TurnLeft() => Rotate(-_maxWheelTurnAngle);

    public void TurnRight() => Rotate(_maxWheelTurnAngle);

    /// <summary>A new turn starts from straight ahead, whatever the wheels showed before.</summary>
    public void Rotate(float angle)
    {
        (_speedForTurning, _isTurn) = (0, true);
        _currentRotation = Quaternion.Identity;
        _targetRotation = Quaternion.AngleAxis(angle, Vector3.Up);
    }

    public void TurnBack()
    {
        (_speedForTurning, _isTurn) = (0, true);
        _targetRotation = Quaternion.Identity;
        _currentRotation = _wheelsForTurn.Length > 0 ? _wheelsForTurn[0].LocalRotation : Quaternion.Identity;
    }

    /// <summary>The player's body, or none while there is no player.</summary>
    public Transform? PlayerTransform =>
        _gameFactory is { IsPlayerReady: true } factory && factory.Player is { } player && player.Exists()
            ? player.Body.Transform
            : null;

    protected override void OnFrame()
    {
        if (_carState is null || PlayerTransform is not { } player)
            return;
        if ((player.Position - Transform.Position).LengthSquared >= _minDistanceFromPlayer)
            return;
        // A standing car's wheels keep their turn: writing it back unchanged would only mark them moved.
        var spin = Time.Delta * (_carState.Velocity / _wheelLineSpeed * degreesInACircle);
        if (spin != 0)
            foreach (var wheel in _wheelsForSpeed)
                wheel.LocalRotation *= Quaternion.AngleAxis(spin, Vector3.Right);
        if (!_isTurn || Quaternion.Dot(_currentRotation, _targetRotation) > 0.999999f)
            return;
        _speedForTurning += _turningSpeed * Time.Delta;
        var steer = Quaternion.Lerp(_currentRotation, _targetRotation, Maths.Clamp01(_speedForTurning)).Normalized;
        foreach (var wheel in _wheelsForTurn)
            wheel.LocalRotation = steer;
        if (_speedForTurning >= 1)
            (_speedForTurning, _isTurn) = (0, false);
    }
}
