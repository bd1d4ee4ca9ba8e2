/*
 * Gives the laws fixed numbers, so a new member can be inserted without shifting the others; the
 * member names also go into the analytics event that LawsPoliciesManager.AddLaw logs.
 */
namespace Pelmarch.Model.Laws;

/// <summary>Every law; the hundreds digit is its category.</summary>
public enum LawType
{
    None = -1,
    Knowledge = 100,
    Wealth = 101,
    AppliedKnowledge = 102,
    TheoreticalKnowledge = 103,
    CommercialWealth = 104,
    IndustrialWealth = 105,
    Democracy = 200,
    Oligarchy = 201,
    DemocraticRepublic = 202,
    DirectDemocracy = 203,
    AristocracticOligarchy = 204,
    CorporateOligarchy = 205,
    Happiness = 300,
    Productivity = 301,
    CollectiveHappiness = 302,
    IndividualHappiness = 303,
    EfficientProduction = 304,
    MassProduction = 305,
}
