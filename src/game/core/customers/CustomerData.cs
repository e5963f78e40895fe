namespace SweetCounter.Game;

/// <summary>Who comes next, and where the present customer is.</summary>
public sealed class CustomerData : Manager<CustomerData>
{
    public enum CustomerState { Start, Stand, Exit }

    public int CUSTOMER { get => Store.GetInt("Customer"); set => Store.SetInt("Customer", value); }

    public int VIPCUSTOMER { get => Store.GetCount("VIPCustomer"); set => Store.SetInt("VIPCustomer", value); }

    /// <summary>1 once the first customer has been picked.</summary>
    public int CUSTOMERSET { get => Store.GetInt("CustomerSet"); set => Store.SetInt("CustomerSet", value); }

    public CustomerState CURRENTCUSTOMERSTATE { get; set; }

    protected override bool SurvivesSceneLoads => true;
}
