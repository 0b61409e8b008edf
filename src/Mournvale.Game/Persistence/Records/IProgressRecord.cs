namespace Mournvale.Game;

/// <summary>A catalogue record whose progress can be copied to and from a save record of the same id.</summary>
public interface IProgressRecord<TDatum> where TDatum : SaveDatum
{
    void ResetSaveData();

    TDatum GetSaveDatum();

    /// <summary>Takes over the progress of a save record, unless that belongs to another id.</summary>
    void SetSaveDatum(TDatum datum);
}
