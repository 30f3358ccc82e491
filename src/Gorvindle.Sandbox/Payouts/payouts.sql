-- A withdrawal that was announced and not yet made. Making it uses the row up.
CREATE TABLE IF NOT EXISTS reservations (
    Token TEXT PRIMARY KEY,
    PlayerId TEXT NOT NULL,
    ActId TEXT NOT NULL,
    AwardId TEXT NOT NULL,
    Fen INTEGER NOT NULL,
    ReservedAt INTEGER NOT NULL
);

-- The ledger: one row for each payment of play money.
CREATE TABLE IF NOT EXISTS payouts (
    PlayerId TEXT NOT NULL,
    Wid TEXT NOT NULL,
    ActId TEXT NOT NULL,
    AwardId TEXT NOT NULL,
    Fen INTEGER NOT NULL,
    -- What a player can be paid only once.
    Claim TEXT NOT NULL,
    Day TEXT NOT NULL,
    PaidAt INTEGER NOT NULL,
    PRIMARY KEY (PlayerId, Wid),
    UNIQUE (PlayerId, Claim)
);
