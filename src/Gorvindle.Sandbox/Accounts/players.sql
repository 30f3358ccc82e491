-- One row for each device that has pushed anything.
CREATE TABLE IF NOT EXISTS players (
    Id           TEXT PRIMARY KEY,
    InviteCode   TEXT NOT NULL UNIQUE,
    RegisteredAt INTEGER NOT NULL,            -- epoch seconds
    Name         TEXT,                        -- null until the account itself is pushed
    Head         TEXT NOT NULL DEFAULT '',
    VuveId       TEXT NOT NULL DEFAULT '',
    UnionId      TEXT NOT NULL DEFAULT '',
    ChatGroup    TEXT NOT NULL DEFAULT '',
    MasterCode   TEXT NOT NULL DEFAULT '',    -- the invite code of whoever invited this player
    PiggyBank    INTEGER NOT NULL DEFAULT 0,  -- fen
    Level        INTEGER NOT NULL DEFAULT 0,  -- the highest stage won
    Balance      INTEGER NOT NULL DEFAULT 0,  -- fen; this and the next two are as the game last reported them
    Diamond      INTEGER NOT NULL DEFAULT 0,
    Gold         INTEGER NOT NULL DEFAULT 0
);

-- The rungs of the withdraw ladder that each player has taken.
CREATE TABLE IF NOT EXISTS steps (
    PlayerId TEXT NOT NULL REFERENCES players (Id),
    Step     INTEGER NOT NULL,
    Count    INTEGER NOT NULL,
    TakenAt  INTEGER NOT NULL,
    PRIMARY KEY (PlayerId, Step)
);

-- The invite tree is walked by master.
CREATE INDEX IF NOT EXISTS players_by_master ON players (MasterCode);
