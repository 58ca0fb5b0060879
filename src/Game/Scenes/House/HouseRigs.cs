using Engine.Objects;
using Game.Npc;

namespace Game.Scenes.House;

/// <summary>The room views drawn in the inset, by room in the order of the house's room plan, and the switch between them.</summary>
public sealed record RoomViews(EnemyCam Controller, IReadOnlyList<GameObject?> Views);

/// <summary>The household's characters that walk the grounds.</summary>
public sealed record HouseholdRigs(NPC_Controller Dad, NPC_Controller Odalie, DogController Dog);
