namespace Pelmarch.Model.Worlds;

/// <summary>The places where a colony can be founded. The numbers are stored in save files.</summary>
public enum CitySite
{
    None = -1,
    Mars_KaseiValles = 0,
    Mars_XantheTerra = 1,
    Mars_PavonisMons = 2,
    Moon_TranquilityBase = 3,
    Moon_ShackletonCrater = 4,
    Venus_AphroditeTerra = 5,
    Venus_IshtarTerra = 6,
    Mercury_CalorisBasin = 7,
    Mercury_LovecraftCrater = 8,
}
