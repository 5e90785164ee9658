/*
 * Holds three unit templates, all of which an object initializer must supply.
 */
using Tarvisk.Units;

namespace Tarvisk.Metagame;

public sealed class UnitTemplatesSettings
{
    public required Template<Unit> enemyTemplate;
    public required Template<Unit> playerTemplate;
    public required Template<Unit> npcTemplate;
}
