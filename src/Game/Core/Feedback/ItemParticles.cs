/*
 * Gives each kind of effect its own class, because ParticleHandler's lookups by Type compare the
 * exact runtime class and would otherwise take one effect for another.
 */
namespace OrmitGames;

// These add nothing: they let templates be told apart by class.
public sealed class BlanketItemParticle : BaseParticle;
public sealed class BookItemParticle : BaseParticle;
public sealed class CatHairShiningParticle : BaseParticle;
public sealed class DartItemParticle : BaseParticle;
public sealed class DrawerItemParticleLarge : BaseParticle;
public sealed class DrawerItemParticleMedium : BaseParticle;
public sealed class DrawerItemParticleSmall : BaseParticle;
public sealed class ItemParticle : BaseParticle;
public sealed class PillowItemParticle : BaseParticle;
public sealed class StickerItemParticle : BaseParticle;
