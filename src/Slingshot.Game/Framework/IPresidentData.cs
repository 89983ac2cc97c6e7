namespace Slingshot.Game.Framework;

/// <summary>What Main needs of the president table: its set-up and the calls its router forwards.</summary>
public interface IPresidentData
{
    void Set(BixObject pParent, int pVersionMajor, int pVersionMinor);
    string GetData(int pPresident, string pKey);
    int RandomPresident(string pExclude);
    string EventsDuringPresident(int pPresidentID, int pTerm = -1);
    int NumPresidents { get; }
    int HighestPresidentID { get; }
}
