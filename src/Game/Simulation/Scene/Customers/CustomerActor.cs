namespace NibbleNook.Simulation.Scene.Customers;

/// <summary>An ordinary customer, who walks the whole way without stopping.</summary>
public sealed class CustomerActor : Actor
{
    private const float LingerSeconds = 0.1f;

    public override void SetData(Customer customer, ActorFactory factory)
    {
        base.SetData(customer, factory);
        if (customer.nextIndex < factory.posTrans.Count)
            WalkOut();
        else
            DoAction(DestoryActor, LingerSeconds);
    }
}
