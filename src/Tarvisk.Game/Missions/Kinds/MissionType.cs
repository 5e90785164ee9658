/*
 * Names the kinds of mission that a mission configuration can report as its Type.
 */
namespace Tarvisk.Missions;

public enum MissionType
{
    Fight,
    BossFight,
    Delivery,
    ChaseCar,
    Tutorial,
    ReachPoint,
}
