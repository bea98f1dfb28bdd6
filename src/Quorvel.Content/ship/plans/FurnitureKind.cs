/*
 * Keys the size lookup in Furnishing and the choice of shape in FurnitureModel, so a new kind
 * needs an entry in both.
 */
namespace Quorvel.Content;

/// <summary>Fixed furnishings. Their footprints are in ship/furniture.json.</summary>
public enum FurnitureKind
{
    Crate,
    CrateStack,
    Container,
    Barrels,
    Console,
    Locker,
    Bunk,
    Table,
    Counter,
    Reactor,
    Turbine,
    Tank,
    LabBench,
    Rack,
    Planter,
    MedBed,
    Pipes,
    Pillar,
    CryoPod,
    ChartTable,
    Shuttle,
    Galley,
    Cooler,
    Partition,
    MedCabinet,
}
