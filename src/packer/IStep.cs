namespace Dovecrest.Packer;

/// <summary>Reads one kind of source and adds its assets to the plan, or checks what earlier steps added.</summary>
public interface IStep
{
    void Run(Plan plan);
}
